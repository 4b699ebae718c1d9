/*
 * Kills the game four times during saving; requiring four completed saves keeps a loss of zero
 * from being trivial.
 */
namespace HarrowDeck.Tests.Windowed;

public sealed class KillTests
{
    [Fact]
    public void KillingTheGameWhileItSavesLosesNoCompletedSave()
    {
        var trial = KillTrial.Run(kills: 4, seed: 1);

        Assert.Equal((0, 0), (trial.LostSaves, trial.FailedStarts));
        Assert.Empty(trial.Errors);
        Assert.InRange(trial.CompletedSaves, 4, int.MaxValue);
    }
}
