namespace Rumblegear.Tests;

/// <summary>A sky-island run's stored state across its end.</summary>
public sealed class SkyIslandTests : GameTest
{
    [Fact]
    public void AFallWithoutARevivalEndsTheRunAtTheFirstIsland()
    {
        PreparedSave.Apply(Gear.Fresh);
        PreparedSave.UnlockLevel(6);
        new ScriptRunner(Session).Play("open NEvent\nclick \"Play Skyland\"\nexpect-scene Skyland\nwait 4");
        DecodeData.Set("skyland_current_stage", 7);
        new ScriptRunner(Session).Play("hurt 99999\nexpect \"REVIVE?\"\nclick Close\nexpect-scene LoseScene");
        Assert.Equal((1, 0), (DecodeData.Get("skyland_current_stage"), DecodeData.Get("skyland_can_save_me")));
    }
}
