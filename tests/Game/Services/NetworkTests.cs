/*
 * Checks what the game takes from a time server and a country service, with a loopback server
 * giving the reply of each case. Ask starts the game with the given settings, opens the home
 * screen and waits until no request is in flight. The tests then read the stored preferences and
 * the clock. The last test writes a settings file instead and expects no request at all.
 */
namespace Rumblegear.Tests;

[Trait(Measures.Category, Measures.Time)]
public sealed class NetworkTests : GameTest
{
    private const string Ok = "HTTP/1.1 200 OK";

    [Theory]
    [InlineData("Tue, 12 Mar 2030 10:00:30 GMT", 1, 0)]
    [InlineData("Tue, 12 Mar 2030 13:00:00 GMT", 0, 3)]
    [InlineData("2030-03-12T13:00:00Z", -1, 24)]
    [InlineData("Fri, 31 Dec 9999 23:59:59 GMT", -1, 24)]
    public void OnlyAGoodAnswerFreesTheClockFromTheDevicesDate(string date, int trustFlag, int hoursAhead)
    {
        using var server = new LoopbackServer($"{Ok}\r\nDate: {date}");
        Ask(new ServiceSettings { TimeServer = server.Address, RequestTimeoutSeconds = 30 });
        // Moved only after the answer is in: a clock that still follows the device then runs 24
        // hours ahead, and its flag preference is missing, which reads as -1.
        Session.Calendar.Move(TimeSpan.FromDays(1));
        Assert.Equal(trustFlag, Preferences.GetInt("TwoTimeUsing", -1));
        // The start date is at 10:00, so the first case is 30 seconds or 0.0083 hours ahead,
        // inside the tolerance of 0.01.
        Assert.Equal(hoursAhead, (TimeFromToGoogle.Instance.Now() - Session.StartDate).TotalHours, 0.01);
    }

    [Theory]
    [InlineData(Ok, """{"countryCode":"VN","city":"x"}""", "VN")]
    [InlineData(Ok, """{"countryCode":"../../x"}""", "")]
    [InlineData(Ok, """{"countryCode":null}""", "")]
    [InlineData(Ok, "{}", "")]
    [InlineData(Ok, "<html>", "absent")]
    [InlineData("HTTP/1.1 500 Oops", """{"countryCode":"VN"}""", "absent")]
    [InlineData("gibberish", "", "absent")]
    [InlineData(null, "", "absent")]
    public void TheCountryIsKeptOnlyAsTwoLetters(string? head, string body, string expected)
    {
        using var server = new LoopbackServer(head, body);
        Ask(new ServiceSettings { CountryService = server.Address, RequestTimeoutSeconds = head is null ? 0.05f : 30 });
        // An empty string was stored in place of a bad code, while "absent" means that nothing was
        // stored.
        Assert.Equal(expected, Preferences.GetString("player_country_code", "absent"));
    }

    [Fact]
    public void ByDefaultNoServerIsAskedAndNoKeyIsLogged()
    {
        File.WriteAllText(Path.Combine(Session.DataFolder, ServiceSettings.FileName), """{ "timeServer": null, "adsAppKey": "7f0c93be" }""");
        Session.StartBare();
        Session.Open("NHome");
        // Looked at before any time runs, since a request could be over after three seconds.
        Assert.Equal(0, WebRequest.InFlight);
        Session.Run(3);
        Assert.Equal((Clock.Now, "US"), (TimeFromToGoogle.Instance.Now(), Preferences.GetString("player_country_code")));
        Assert.Contains("Analytics property CareVideo=DontCare", Session.LogLines);
        Assert.DoesNotContain(Session.LogLines, line => line.Contains("7f0c93be") || line.Contains("qmzrtw") || line.Contains("zulQX"));
    }

    private void Ask(ServiceSettings settings)
    {
        Session.StartBare(new OutsideServices { Settings = settings });
        Session.Open("NHome");
        // Waits in real time, longer than the 30 seconds after which a request times out.
        Assert.True(SpinWait.SpinUntil(() => WebRequest.InFlight == 0, TimeSpan.FromSeconds(40)));
        Session.Tick(2);
    }
}
