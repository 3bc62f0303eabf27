namespace Rumblegear.Game;

/// <summary>A map card: fifteen levels, its lock, and how far the chosen difficulty has come through it.</summary>
public sealed class ItemMap : Component
{
    public int mapID = 1;
    public required SceneObject bgUnActive, lockIcon, progressBG;
    public required Label processTxt;
    public required Image processSlider;
    public bool isLock = true;

    public void SetActive()
    {
        bgUnActive.SetActive(false);
        lockIcon.SetActive(false);
        isLock = false;
        progressBG.SetActive(true);
        UpdateProcess();
    }

    public void SetUnActive()
    {
        bgUnActive.SetActive(true);
        lockIcon.SetActive(isLock);
        progressBG.SetActive(!isLock);
    }

    public void SetLock()
    {
        bgUnActive.SetActive(true);
        lockIcon.SetActive(true);
        processTxt.Text = " Locked";
        processSlider.Fill = 0;
        isLock = true;
        progressBG.SetActive(false);
    }

    /// <summary>A map that is finished.</summary>
    public void SetUnLock()
    {
        (isLock, processTxt.Text, processSlider.Fill) = (false, "100% Complete", 1);
        SetUnActive();
    }

    public void UpdateProcess()
    {
        var mode = SelectMapController.Instance.currentMode;
        var progress = Progress(mapID, (int)mode);
        processTxt.Text = (int)(progress * 100) + "% Complete";
        processSlider.Fill = progress;
    }

    /// <summary>The share of the map's levels open at that difficulty; its last level counts only once won.</summary>
    public static float Progress(int map, int mode)
    {
        if (mode is < 1 or > 3) return 0;
        var levels = RuntimeStorage.levelData;
        var highest = levels.GetMaxLevelSuccessInMap(map, mode);
        const int perMap = LevelDataPersistent.LevelsPerMap;
        if (highest % perMap != 0) return (highest % perMap - 1) / (float)perMap;
        return levels.CheckLevelSuccess(highest, mode) ? 1 : (perMap - 1) / (float)perMap;
    }

    public void ClickMap() => SelectMapController.Instance.ClickMap(mapID);
}
