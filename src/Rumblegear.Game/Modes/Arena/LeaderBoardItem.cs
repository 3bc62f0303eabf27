/*
 * Draws one ranked entry into a row. SetInfor fills everything at once except the avatar picture,
 * which arrives later through SetUserAvatar.
 */
namespace Rumblegear.Game;

/// <summary>One row of the leaderboard: rank, flag, avatar, name, campaign level and points. The top three look apart.</summary>
public sealed class LeaderBoardItem : Component
{
    private const int PictureSide = 128;

    public required Image avatar;
    public required Image flag;
    public required Label userNameTxt;
    public required Label pvpPointTxt;
    public Label? userWinTxt;
    public required Label userLevel;
    public required Label rank;
    public required Image background;
    public required Sprite top1Background, top2Background, top3Background, normalBackground;
    public Sprite? playerBackground;
    public required SceneObject top1Icon, top2Icon, top3Icon, normalIcon;

    public void SetInfor(FakeUserData entry, int place)
    {
        SceneObject[] icons = [top1Icon, top2Icon, top3Icon];
        // Rows come from a pool and may have shown another place before, so every icon is switched
        // off before one is chosen.
        foreach (var icon in icons) icon.SetActive(false);
        normalIcon.SetActive(false);
        if (place is >= 1 and <= 3)
        {
            // Places count from 1 and the arrays from 0, so place 3 takes index 2.
            icons[place - 1].SetActive(true);
            Sprite[] plates = [top1Background, top2Background, top3Background];
            (background.Sprite, background.Color) = (plates[place - 1], Color.White);
        }
        else
        {
            normalIcon.SetActive(true);
            background.Sprite = normalBackground;
        }

        pvpPointTxt.Text = $"{entry.pvpPoint}";
        userNameTxt.Text = entry.name;
        // An entry without points shows no rank, even if its place is among the top three and it
        // has their icon and plate.
        rank.Text = entry.pvpPoint <= 0 ? "?" : $"{place}";
        userLevel.Text = $"Lv.{entry.levelCampaign}";
        // An entry without an id asks for no picture and keeps the avatar the row already has.
        if (entry.id.Length > 0) NUntils.GetFBPicture(entry.id, SetUserAvatar, PictureSide, PictureSide);
        if (NUntils.GetFlagSprite(entry.cc) is { } sprite) flag.ShowSprite(sprite);
    }

    /// <summary>An answer for a row that has gone is dropped.</summary>
    public void SetUserAvatar(Sprite picture)
    {
        if (!IsDestroyed) avatar.Sprite = picture;
    }
}
