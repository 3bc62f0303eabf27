namespace Rumblegear.Game;

/// <summary>The seven rivals that the survival search found, by seat, for the match to build.</summary>
public sealed class SurvivalRuntimeData
{
    public const int Seats = 7;
    public const string NoName = "Anonymous";

    public UserData[] userDatas = [.. Enumerable.Range(0, Seats).Select(_ => new UserData())];

    public void SetUserData(int seat, string? name, CarName carName) =>
        userDatas[seat] = new UserData { name = string.IsNullOrEmpty(name) ? NoName : name, carName = carName };

    public UserData GetUserData(int seat) => userDatas[seat];

    /// <summary>One rival: the name over its car and the car's model.</summary>
    public sealed class UserData
    {
        public string name = "";
        public CarName carName = CarName.DAVIVO69;
    }
}
