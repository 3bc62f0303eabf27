/*
 * Runs the car showroom around one index, carIndexCurrent, which names both the stand at the front
 * and, through StandCars, its car. Arrows, swipes and taps change the index and call MoveTo, which
 * refreshes haveCar, the panel, the packs and the arrow dots before it slides the row. SelectCar
 * drives an owned car or pays for a locked one from the player's currency and cards, while BuyPack
 * goes through the store and gets its car in UnlockCar. Both unlocks end in ShowNewCar and must
 * bring haveCar up to date themselves, as MoveTo does not run again.
 */
namespace Rumblegear.Game;

/// <summary>
/// The showroom: the five cars stand in a row and slide past the light. Only the first stand's car can be chosen or
/// unlocked here; the others are under maintenance, and can be looked at, tried, and the dearer three bought as packs.
/// </summary>
public sealed class SelectCarUI : Singleton<SelectCarUI>
{
    /// <summary>
    /// Blend weights for CustomCarColor: 0 leaves the car untinted, and 0.85 takes it most of the
    /// way to the dark colour.
    /// </summary>
    public const float CAR_HIDE_ALPHA = 0.85f;
    public const float CAR_SHOW_ALPHA = 0.0f;
    public const string SELECT = "Select", UNLOCK = "Unlock", LV_1 = "Level 1", LV = "Level ";

    private const float FacingYaw = 200, FadeSeconds = 0.2f, SecondsPerUnit = 0.05f, FrontScale = 1.25f, GrowSeconds = 0.3f, ShrinkSeconds = 0.25f, RayLength = 100;

    /// <summary>Stand by stand: the car, then the stand that shows it.</summary>
    private static readonly CarName[] StandCars = [CarName.DAVIVO69, CarName.DIZODOVUR, CarName.ROCKET_MASTER, CarName.CYBERT_FLASH, CarName.X_FIGHTER];

    public required SceneObject carContainer;
    /// <summary>
    /// In the order of StandCars, since one index is used for both.
    /// </summary>
    public required CarUIStruct[] carUIs;
    public required Label carNameText, rarityText, levelText, healthText, damageText, armorText;
    public required Image rarityBorder;
    public required Sprite[] rarityBorderImgs;
    public required StarControl starControl;
    public required Button leftBtn, rightBtn, unlockBtn, maintenanceBtn, tryNowBtn, maintenanceDriveBtn;
    public required Label btnText;
    public required SceneObject notiObj, leftNoti, rightNoti;
    public required UiGroup arrowCanvasGroup, lockObject, requireGroup;
    public required Label activeSkillDecsText, superPowerDecsText;
    public required Label currencyValText;
    public required Image currencyIcon;
    public required Sprite[] currencyImgs;
    public required Label carCardText;
    public required Image carCardIcon;
    public required Sprite[] carCardImgs;
    public required Label levelUnlockText;
    public required NotEnoughCarSelectPopup notEnoughPopup;
    public required PopupCommon maintenancePopup;
    public required DocsSelectCarUI skillDocs;
    public required SoundClip unlockCarClip, swipClip;
    public required Camera carCamera;
    public required SceneObject spawnNewCar, newCarEffObj;
    public required UiGroup newCarCanvas;
    public required UiGroup inappBtnCanvas;
    /// <summary>
    /// The first entry belongs to stand 2, as the first two stands have no pack.
    /// </summary>
    public required Button[] inappPacks;

    public int carIndexCurrent;
    /// <summary>
    /// Whether the car at the front is owned. The select button, the packs and the lock all read
    /// it, so it must change along with the index or the ownership.
    /// </summary>
    public bool haveCar;
    /// <summary>
    /// Set by FillPanel, and null if the car's data could not be loaded; SelectCar and BuyPack then
    /// do nothing for a car not owned.
    /// </summary>
    public CarData? carDataCurrent;

    private Vector2 downPos;
    private SceneObject? newCarTransform;

    /// <summary>
    /// Gives -1 for a car outside the range, which OnWake raises to the first stand.
    /// </summary>
    public static int CarNameToIndex(CarName carName) => carName is >= CarName.DAVIVO69 and <= CarName.CYBERT_FLASH ? Array.IndexOf(StandCars, carName) : -1;

    /// <summary>
    /// Any index outside 1 to 4 falls back to the first stand's car.
    /// </summary>
    public static CarName IndexToCarName(int index) => index is >= 1 and <= 4 ? StandCars[index] : CarName.DAVIVO69;

    /// <summary>
    /// Unlike CarNameToIndex, this falls back to stand 0, so the arrow dots always get a usable
    /// stand.
    /// </summary>
    public static int FromCarNameToIndex(CarName carName) => carName is >= CarName.DIZODOVUR and <= CarName.CYBERT_FLASH ? Array.IndexOf(StandCars, carName) : 0;

    public void LeftEvent()
    {
        // The index changes before the call, so MoveTo already receives the new stand; at the end
        // of the row nothing happens.
        if (carIndexCurrent > 0) MoveTo(--carIndexCurrent);
    }

    public void RightEvent()
    {
        if (carIndexCurrent < carUIs.Length - 1) MoveTo(++carIndexCurrent);
    }

    /// <summary>
    /// One button with two jobs: for an owned car it makes the choice and leaves the showroom,
    /// otherwise it tries to unlock the car and stays.
    /// </summary>
    public void SelectCar()
    {
        var car = IndexToCarName(carIndexCurrent);
        var garage = RuntimeStorage.carDataPersistent;
        if (haveCar)
        {
            garage.ChangeCar(car);
            SceneFlow.BackBeforeScene();
            return;
        }

        if (carDataCurrent is not { } data) return;
        // Everything is checked before anything is taken, so a shortage leaves the currency and
        // the cards untouched.
        if (Shortage(data) is { } shortage)
        {
            notEnoughPopup.SetText(shortage);
            notEnoughPopup.OpenEvent();
            return;
        }

        // The price, the cards and the car land in one save.
        RuntimeStorage.Together(() =>
        {
            // A car priced in neither gems nor gold costs only its cards.
            if (data.currencyToBuy == CurrencyType.GEM) CurrencySystem.ChangeGem(-data.cost, GemLocation.BuyCar);
            else if (data.currencyToBuy == CurrencyType.GOLD) CurrencySystem.ChangeGold(-data.cost, GoldLocation.BuyCar);
            garage.SubtractCarCard(car, data.carCardUnlock);
            garage.AddCarDataPersistent(car);
        });
        ShowNewCar();
        requireGroup.HideCanvas(FadeSeconds);
        lockObject.HideCanvas(FadeSeconds);
        btnText.Text = SELECT;
        notiObj.SetActive(false);
        haveCar = true;
        AnalystManager.Instance.UnlockCar(data.carNameString);
    }

    /// <summary>The store's answer for the pack of the car at the front.</summary>
    public void UnlockCar()
    {
        var car = IndexToCarName(carIndexCurrent);
        // Must come before FillPanel, which looks up ownership in the storage to choose between
        // the owned and the locked view.
        RuntimeStorage.carDataPersistent.AddCarDataPersistent(car);
        ShowNewCar();
        lockObject.HideCanvas(FadeSeconds);
        notiObj.SetActive(false);
        // Must be set before ShowPacks, which hides the pack buttons only for an owned car.
        haveCar = true;
        FillPanel(carIndexCurrent);
        ShowPacks(carIndexCurrent);
        AnalystManager.Instance.UnlockCar(carDataCurrent?.carNameString ?? "");
        // The same points that StoreCatalogue lists for the three car unlocks, written here
        // directly to the user data and then saved.
        RuntimeStorage.userData.InCreaseVipPoint(car switch { CarName.ROCKET_MASTER => 100, CarName.X_FIGHTER => 200, CarName.CYBERT_FLASH => 300, _ => 0 });
        RuntimeStorage.userData.Saving();
    }

    /// <summary>Each pack says what it brings before the store takes it.</summary>
    public void BuyPack()
    {
        if (carDataCurrent is not { } data) return;
        // UnlockCar is handed over as the grant and not called here, so the car arrives through
        // the store's answer.
        Store.Purchase($"{data.carNameString} pack", $"The {data.carNameString}, yours to keep. It is under maintenance: you can inspect it and take it "
            + $"for test drives, but {CarDisplayName(CarName.DAVIVO69)} stays your car for now.", UnlockCar);
    }

    public void TryNowEvent()
    {
        // The test drive's scene is told its car and mode through GameManager, so these are set
        // before the scene changes.
        var game = GameManager.Instance;
        (game.carTryNow, game.currentState, game.currentGameMode) = (IndexToCarName(carIndexCurrent), StateTypes.TRY_NOW, GameMode.Campaign);
        SceneFlow.ActiveScene(SceneName.TRY_NOW);
    }

    public void ShowMaintenance() => maintenancePopup.OpenEvent();

    public void BackEvent() => SceneFlow.BackBeforeScene();

    public void HideNewCarEffect()
    {
        newCarCanvas.HideCanvas(FadeSeconds);
        newCarTransform?.TweenScale(0, FadeSeconds);
        // Switching the objects off waits for the fade and the shrinking to end; done at once, it
        // would cut both short.
        CoroutineUtils.PlayCoroutine(() =>
        {
            newCarEffObj.SetActive(false);
            newCarCanvas.Object.SetActive(false);
        }, FadeSeconds);
    }

    public void OnPointerDown(Vector2 position) => downPos = position;

    /// <summary>A swipe of more than a sixth of the screen turns the row; a tap on a car aside moves to that side.</summary>
    public void OnPointerUp(Vector2 position)
    {
        // Dragging right pulls the row right and brings the previous stand to the front. On a
        // screen 1200 wide, the drag must pass 200.
        var moved = position.X - downPos.X;
        var width = Screen.Width;
        if (moved > width / 6) LeftEvent();
        else if (moved < -(width / 6)) RightEvent();
        else
        {
            var (origin, direction) = carCamera.ScreenToRay(position);
            // A tap counts only if it hits a car and lies at least a quarter of the width from the
            // centre; on a screen 1200 wide, taps between 300 and 900 are ignored.
            if (!Physics.Raycast(origin, direction, RayLength, GameManager.Instance.carMask) || MathF.Abs(position.X - width / 2) < width / 4) return;
            if (position.X > width / 2) RightEvent();
            else LeftEvent();
        }
    }

    protected override void OnWake()
    {
        base.OnWake();
        // OnDisable switches back to the gameplay graphics.
        GameManager.Instance.ChangeGraphicAsset(GameManager.GraphicType.UI);
        var game = GameManager.Instance;
        // A caller can ask for a stand through intBuffer with boolBuffer raised. The flag is
        // cleared here so that the request counts once; without one, the showroom opens on the car
        // in use.
        if (game.boolBuffer) (carIndexCurrent, game.boolBuffer) = (Math.Clamp(game.intBuffer, 0, carUIs.Length - 1), false);
        else carIndexCurrent = Math.Max(0, CarNameToIndex(RuntimeStorage.carDataPersistent.GetCarNameCurrent()));
        leftBtn.Clicked = LeftEvent;
        rightBtn.Clicked = RightEvent;

        // The test drive's track comes with its own scene; without it the button would lead nowhere.
        var hasTrack = World.Setup.Catalog.SceneNames.Contains(SceneFlow.TRY_NOW);
        tryNowBtn.Object.SetActive(hasTrack);
        maintenanceDriveBtn.Object.SetActive(hasTrack);
    }

    protected override void OnStart()
    {
        carContainer.SetParent(null);
        // The first placement takes no time and makes no swipe sound.
        MoveTo(carIndexCurrent, glide: false);
    }

    protected override void OnDisable()
    {
        // GameManager may already be gone when the showroom is disabled.
        if (GameManager.HasInstance) GameManager.Instance.ChangeGraphicAsset(GameManager.GraphicType.GAMEPLAY);
    }

    private static string CarDisplayName(CarName car) => ResourceLoading.GetCarScriptableObject(car)?.carNameString ?? $"{car}";

    /// <summary>
    /// Null means that the car can be paid for. The level is not checked here, because ShowLocked
    /// disables the button below the needed level.
    /// </summary>
    private static string? Shortage(CarData data)
    {
        // A car without a currency never counts as too expensive, whatever its cost says.
        var isPoor = CurrencySystem.GetCurrency(data.currencyToBuy) < data.cost && data.currencyToBuy != CurrencyType.NULL;
        var lacksCards = RuntimeStorage.carDataPersistent.GetCardNumberByCarName(data.carName) < data.carCardUnlock;
        return (isPoor, lacksCards) switch
        {
            (true, true) => "You need more Gold and Car Card to can unlock this car!",
            (true, false) => "You need more Gold to can unlock this car!",
            (false, true) => "You need more Car Card to can unlock this car!",
            _ => null,
        };
    }

    private void MoveTo(int index, bool glide = true)
    {
        // Read first, because ShowPacks below and the end of the slide depend on it.
        haveCar = RuntimeStorage.carDataPersistent.HaveCar(IndexToCarName(index));
        FillPanel(index);
        ShowPacks(index);
        ShowArrowDots(index);

        // The row slides under a fixed camera; the room around the light does not move.
        var target = -StandX(index);
        // Measured before the slide starts, so that the speed stays the same however far the row
        // has to go: 10 units take half a second.
        var distance = MathF.Abs(target - carContainer.Position.X);
        // The arrows stay hidden during the slide and return when it ends.
        arrowCanvasGroup.HideCanvas(FadeSeconds);
        foreach (var (stand, car) in carUIs.Index())
        {
            // Only stands that are not at normal size get a shrinking tween, which in practice is
            // the one that has just left the front.
            if (stand == index) car.carTransform.TweenScale(FrontScale, GrowSeconds);
            else if (car.carTransform.LocalScale.X != 1) car.carTransform.TweenScale(1, ShrinkSeconds);
        }

        var seconds = glide ? distance * SecondsPerUnit : 0;
        carContainer.TweenPosition(carContainer.Position with { X = target }, seconds).Eased(Ease.InOutCubic).Then(() =>
        {
            arrowCanvasGroup.ShowCanvas(FadeSeconds);
            // The lock waits for the slide to end, and haveCar is read at that moment.
            if (haveCar) lockObject.HideImmedialyCanvas();
            else lockObject.ShowCanvas(0.1f);
        });

        carUIs[index].customCarColor.ChangeAlphaColor(CAR_SHOW_ALPHA);
        // The first stand has no left neighbour, so the right one takes its place here; the next
        // line then gives it the same target.
        carUIs[index == 0 ? 1 : index - 1].customCarColor.ChangeAlphaColor(CAR_HIDE_ALPHA);
        if (index + 1 < carUIs.Length) carUIs[index + 1].customCarColor.ChangeAlphaColor(CAR_HIDE_ALPHA);
        leftBtn.Object.SetActive(index > 0);
        rightBtn.Object.SetActive(index < carUIs.Length - 1);
        if (glide) SoundManager.Instance.MainPOS(swipClip);
    }

    // The model stands on its plinth, which has the place in the row.
    private float StandX(int index) => carUIs[index].carTransform.Parent?.LocalPosition.X ?? 0;

    private void FillPanel(int index)
    {
        var car = IndexToCarName(index);
        // The field is assigned even when loading fails; the panel then keeps the previous car's
        // texts.
        if ((carDataCurrent = ResourceLoading.GetCarScriptableObject(car)) is not { } data) return;
        (carNameText.Text, rarityText.Text) = (data.carNameString, $"{data.carRarity}");
        (activeSkillDecsText.Text, superPowerDecsText.Text) = (data.skillInfoString, data.SPInfoString);
        // Rarities 1 to 5 use sprites 0 to 4; any other value leaves the border as it was.
        if ((int)data.carRarity is >= 1 and <= 5 and var rarity) rarityBorder.Sprite = rarityBorderImgs[rarity - 1];
        // A car not yet owned is shown locked, which is no mistake to log.
        if (RuntimeStorage.carDataPersistent is var cars && cars.HaveCar(car) && cars.GetCarDataByName(car) is { } owned) ShowOwned(data, owned);
        else ShowLocked(data);
        // Exactly one of the two buttons shows, and only the first stand gets the one that selects
        // or unlocks.
        unlockBtn.Object.SetActive(index == 0);
        maintenanceBtn.Object.SetActive(index != 0);
        // An open text belongs to the previous car. SetStarSkills reads carDataCurrent, so it has
        // to follow the assignment above.
        skillDocs.HideDocs();
        skillDocs.SetStarSkills();
    }

    private void ShowOwned(CarData data, CarDataPersistent.CarDataStore owned)
    {
        levelText.Text = "LV" + owned.carLevel;
        starControl.SetStar(owned.star);
        ShowStats(CarStats.Of(data, owned.carLevel, owned.star));
        requireGroup.HideCanvas(FadeSeconds);
        // ShowLocked may have disabled the button for an earlier car.
        unlockBtn.Interactable = true;
        btnText.Text = SELECT;
        notiObj.SetActive(false);
        // The parent is switched, so the level requirement disappears together with whatever
        // surrounds its number.
        levelUnlockText.Object.Parent?.SetActive(false);
    }

    private void ShowStats(CarStats stats) => (healthText.Text, damageText.Text, armorText.Text) = ($"{stats.Health}", $"{stats.Power}", $"{stats.Armor}");

    private void ShowLocked(CarData data)
    {
        levelText.Text = LV_1;
        starControl.SetStar(0);
        // As it would drive once unlocked, so that the cars compare like with like.
        ShowStats(CarStats.Of(data, 0, 0));
        // Gold uses the first sprite, and everything else the second.
        currencyIcon.Sprite = currencyImgs[data.currencyToBuy == CurrencyType.GOLD ? 0 : 1];
        currencyValText.Text = $"{data.cost}";
        var cards = RuntimeStorage.carDataPersistent.GetCardNumberByCarName(data.carName);
        // Indexed by the car's own enum value and not by its stand, so these sprites follow the
        // order of CarName.
        carCardIcon.Sprite = carCardImgs[(int)data.carName];
        carCardText.Text = $"{cards}/{data.carCardUnlock}";
        var level = RuntimeStorage.levelData.currentLevelUnlocked;
        var isBelowLevel = level < data.levelUnlock;
        levelUnlockText.Object.Parent?.SetActive(isBelowLevel);
        levelUnlockText.Text = $"{data.levelUnlock}";
        // Only the level disables the button. Missing currency or cards leave it active, so that a
        // press can say what is lacking.
        unlockBtn.Interactable = !isBelowLevel;
        // A car that needs neither currency nor cards has no requirements to show.
        if (data.currencyToBuy != CurrencyType.NULL || data.carCardUnlock != 0) requireGroup.ShowCanvas(FadeSeconds);
        else requireGroup.HideImmedialyCanvas();
        btnText.Text = UNLOCK;
        // The mark looks at cards and level only, so it can show while the price is still out of
        // reach.
        notiObj.SetActive(cards >= data.carCardUnlock && level >= data.levelUnlock);
    }

    private void ShowPacks(int index)
    {
        // Stands 0 and 1 have no pack, and an owned car needs none.
        if (haveCar || index < 2)
        {
            inappBtnCanvas.HideCanvas(FadeSeconds);
            return;
        }

        // Stand 4 shows pack 2 and switches the other packs off.
        foreach (var (i, pack) in inappPacks.Index()) pack.Object.SetActive(i == index - 2);
        inappBtnCanvas.ShowCanvas(FadeSeconds);
    }

    private void ShowArrowDots(int index)
    {
        var (canUnlock, carName) = RuntimeStorage.carDataPersistent.CanUnlockNewCar();
        // With nothing to unlock, the stand equals the index and both dots stay off. Seen from
        // stand 1, a car ready at stand 3 lights the right dot.
        var stand = canUnlock ? FromCarNameToIndex(carName) : index;
        rightNoti.SetActive(stand > index);
        leftNoti.SetActive(stand < index);
    }

    /// <summary>
    /// Relies on carIndexCurrent still pointing at the car just unlocked.
    /// </summary>
    private void ShowNewCar()
    {
        newCarCanvas.Object.SetActive(true);
        newCarCanvas.ShowCanvas(FadeSeconds);
        // Without a model the canvas still opens, but there is no car, effect or sound.
        if (ResourceLoading.GetCarUIModel(IndexToCarName(carIndexCurrent)) is not { } model) return;
        // Removes the model left by an earlier unlock, so that two cars never stand in the same
        // place.
        if (spawnNewCar.Children.Count > 0) spawnNewCar.Children[0].Destroy();
        newCarTransform = model.Spawn(spawnNewCar);
        (newCarTransform.LocalScale, newCarTransform.LocalAngles) = (Vector3.Zero, new Vector3(0, FacingYaw, 0));
        // Grows from the zero scale set just above, so the car appears to pop up.
        newCarTransform.TweenScale(1, 0.5f);
        newCarTransform.Add(new Spinner());
        newCarEffObj.SetActive(true);
        SoundManager.Instance.MainPOS(unlockCarClip);
    }

    /// <summary>One stand of the row.</summary>
    public readonly record struct CarUIStruct(CarName carName, SceneObject carTransform, CustomCarColor customCarColor);

    private sealed class Spinner : Component
    {
        private const float DegreesPerSecond = 10;

        /// <summary>
        /// Scaled by the frame time, so the speed does not depend on the frame rate; a full turn
        /// takes 36 seconds.
        /// </summary>
        protected override void OnFrame() => Object.Turn(0, DegreesPerSecond * Scalar.ToRadians * Clock.Delta, 0);
    }
}
