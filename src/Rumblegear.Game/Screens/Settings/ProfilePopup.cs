using System.Globalization;

namespace Rumblegear.Game;

/// <summary>The player's card: name, level, the current car's stats, the cars owned, campaign progress and win rate.</summary>
public sealed class ProfilePopup : PopupCommon
{
    public required TextField inputName;
    public required Label lvText, healthText, damageText, armorText, lvCarText, rarityText, campaignText, winRateText, topPlayerText;
    public required Image processLv, rarityBorder, carPicture;

    /// <summary>Rarity 1..5 at index rarity - 1.</summary>
    public required Sprite[] rarityImgs;

    /// <summary>One for each car, in the order of their names.</summary>
    public required Image[] carImgs;
    public required SceneObject editButton, saveButton;

    /// <summary>Shown only while logged in to the social network.</summary>
    public SceneObject? logoutButton;
    public Color lockCarColor = Color.Hex(0x2A3366);

    public override void OpenEvent()
    {
        base.OpenEvent();
        HomeUIController.CoverCar(true);
        Setup();
    }

    /// <summary>A tap beside the card does not close it.</summary>
    public override void OnPointerClick(PointerEvent pointer) { }

    public override void CloseEvent()
    {
        if (inputName.IsEditing) SaingName();
        base.CloseEvent();
        HomeUIController.CoverCar(false);
    }

    public void Setup()
    {
        var user = RuntimeStorage.userData;
        if (user.GetName() is { Length: > 0 } name) inputName.Text = name;
        lvText.Text = "Lv. " + user.GetLevel();
        processLv.Fill = user.GetFillAmountEXP();
        ShowCar();
        for (var i = 0; i < carImgs.Length; i++) carImgs[i].Color = RuntimeStorage.carDataPersistent.HaveCar((CarName)i) ? Color.White : lockCarColor;
        var level = RuntimeStorage.levelData.currentLevelUnlocked;
        campaignText.Text = "Level " + level;
        winRateText.Text = (user.GetWinRate() * 100).ToString("N2", CultureInfo.InvariantCulture) + "%";
        topPlayerText.Text = FakeTopPlayer(level) + "%";
        ShowEditing(false);
        logoutButton?.SetActive(FBController.HasInstance && FBController.IsLoggedIn);
    }

    /// <summary>The share of players that this campaign level puts the player among: the further, the smaller.</summary>
    public static int FakeTopPlayer(int level) => level switch { <= 4 => 90, <= 9 => 75, <= 19 => 50, <= 29 => 30, <= 39 => 10, _ => 1 };

    public void EditName()
    {
        // A new name is typed afresh; saving an empty field keeps the old one.
        inputName.Interactable = true;
        inputName.Text = "";
        inputName.BeginEditing();
        ShowEditing(true);
    }

    /// <summary>An empty name keeps the old one; a long one is cut (<see cref="UserData.PlainName"/>). The field never reads markup.</summary>
    public void SaingName()
    {
        RuntimeStorage.userData.SetName(inputName.Text);
        inputName.Text = RuntimeStorage.userData.GetName();
        if (inputName.IsEditing) inputName.EndEditing();
        inputName.Interactable = false;
        if (HomeUIController.HasInstance) HomeUIController.Instance.ShowName(RuntimeStorage.userData.GetName());
        ShowEditing(false);
    }

    /// <summary>A car's picture opens its stand in the showroom.</summary>
    public void GotoSelectCar(int index)
    {
        var game = GameManager.Instance;
        (game.boolBuffer, game.intBuffer) = (true, Math.Max(0, SelectCarUI.CarNameToIndex((CarName)index)));
        SceneFlow.ActiveScene(SceneName.SELECT_CAR_SCENE);
    }

    public void LogoutFB()
    {
        if (!FBController.HasInstance) return;
        FBController.Instance.LogOutFB();
        logoutButton?.SetActive(FBController.IsLoggedIn);
    }

    protected override void OnWake()
    {
        base.OnWake();
        inputName.MaxLength = UserData.MaxNameLength;
        inputName.Submitted = _ => SaingName();
    }

    private void ShowEditing(bool isEditing)
    {
        editButton.SetActive(!isEditing);
        saveButton.SetActive(isEditing);
    }

    private void ShowCar()
    {
        var garage = RuntimeStorage.carDataPersistent;
        if (garage.GetCarDataCurrent() is not { } car || ResourceLoading.GetCarScriptableObject(car.carName) is not { } data) return;
        var stats = CarStats.Of(data, car.carLevel, car.star);
        (healthText.Text, damageText.Text, armorText.Text) = ($"{stats.Health}", $"{stats.Power}", $"{stats.Armor}");
        lvCarText.Text = "Lv. " + car.carLevel + "/10";
        rarityText.Text = $"{data.carRarity}";
        if ((int)data.carRarity is >= 1 and <= 5 and var rarity) rarityBorder.Sprite = rarityImgs[rarity - 1];
        carPicture.Sprite = Sprite.Named("Portraits/Cars/" + ResourceLoading.GetCarFileName(car.carName));
    }
}
