namespace Rumblegear.Game;

/// <summary>The roster of simulated players, their flags and their pictures. Each call reads the roster anew, so callers may change what they get.</summary>
public static class NUntils
{
    private const string RosterPath = "FakeUser/fakeuser";
    private const int PictureSide = 128;

    /// <summary>Any entry but the last.</summary>
    public static FakeUserData? GetFakeUser() => GetAllFakeUser() is { Count: > 0 } all ? all[Dice.Range(0, all.Count - 1)] : null;

    /// <summary>An entry may come up more than once.</summary>
    public static List<FakeUserData>? GetListFakeUser(int quantity) =>
        GetAllFakeUser() is { } all ? [.. Enumerable.Range(0, all.Count == 0 ? 0 : quantity).Select(_ => Dice.Rules.Pick(all))] : null;

    public static List<FakeUserData>? GetAllFakeUser()
    {
        var all = Assets.ReadJson<List<FakeUserData>>(RosterPath);
        if (all is null) NDebug.LogError("Khong co user data");
        return all;
    }

    /// <summary>Those from the player's country.</summary>
    public static List<FakeUserData>? GetAllFakeUserLocal()
    {
        var country = Preferences.GetString(GeoCountry.CountryKey).ToLowerInvariant();
        return GetAllFakeUser()?.FindAll(user => user.cc == country);
    }

    public static bool CheckInternet() => OutsideServices.Current.Device.IsReachable;

    public static string Getpicture(string id, int? width = null, int? height = null, string? type = null, bool onlyURL = false)
    {
        var options = (width is null ? "" : $"&width={width}") + (height is null ? "" : $"&height={height}")
            + (type is null ? "" : $"&type={type}") + (onlyURL ? "&redirect=false" : "");
        return $"/{id}/picture" + (options.Length == 0 ? "" : "?g" + options);
    }

    /// <summary>Calls back only when there is a picture.</summary>
    public static void GetFBPicture(string id, Action<Sprite> callBack, int width, int height) =>
        OutsideServices.Current.Social.GetPicture(Getpicture(id, width, height), PictureSide, picture =>
        {
            if (picture is null) Log.Info("get avatar user faild");
            else callBack(picture);
        });

    public static Sprite? GetFlagSprite(string countryCode) =>
        GeoCountry.IsCountryCode(countryCode) ? Assets.Find<Sprite>("Flags/" + countryCode) : null;
}
