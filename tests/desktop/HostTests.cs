/*
 * Checks what surrounds the game's logic: the pacing of steps, the log file and the crash report.
 * Pacing runs on a fake clock, so no test waits for real time, and files go to a temporary folder
 * that is deleted after each test.
 */
using HarrowDeck.Desktop;
using Microsoft.Extensions.Time.Testing;

namespace HarrowDeck.Tests.Windowed;

public sealed class HostTests : IDisposable
{
    private readonly string folder = Directory.CreateTempSubdirectory("harrow-host-").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(144)]
    public void LogicRunsSixtyStepsASecondOnAnyDisplay(int hertz)
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);
        var steps = 0;
        // Ten seconds of frames: at 30 hertz a frame owes about two steps, at 144 many owe none,
        // and the total is about 600 each time.
        for (var frame = 0; frame < hertz * 10; frame++)
        {
            steps += pacer.TakeDueSteps();
            clock.Advance(TimeSpan.FromSeconds(1.0 / hertz));
        }

        Assert.InRange(steps, 599, 601);
    }

    [Fact]
    public void AStallIsNotRacedThrough()
    {
        var clock = new FakeTimeProvider();
        var pacer = new FramePacer(clock);
        clock.Advance(TimeSpan.FromMinutes(5));

        // Five minutes would owe 18,000 steps. The excess is dropped rather than kept for later,
        // as the second call shows, and a whole step of about 16.7 ms lies ahead again.
        Assert.Equal(FramePacer.MostStepsAtOnce, pacer.TakeDueSteps());
        Assert.Equal(0, pacer.TakeDueSteps());
        Assert.InRange(pacer.UntilNextStep.TotalMilliseconds, 16, 17);
    }

    [Fact]
    public void TheLogIsBoundedKeepsTheNewestLinesAndOutlivesALostFolder()
    {
        var logs = Path.Combine(folder, "logs");
        using var log = new LogFile(logs);
        // The folder does not exist yet, so this line has nowhere to go, and logging must still
        // work once the folder appears.
        Log.Warning("nowhere to go");
        Directory.CreateDirectory(logs);
        for (var i = 0; i < 3000; i++)
        {
            Log.Warning($"{new string('x', 1000)} line {i}");
        }

        // Closes the log before its files are read. The using disposes it a second time, which it
        // must bear.
        log.Dispose();

        Assert.InRange(Directory.GetFiles(logs).Sum(file => new FileInfo(file).Length), LogFile.MostBytes, (2 * LogFile.MostBytes) + 2000);
        Assert.EndsWith("line 2999", File.ReadLines(Path.Combine(logs, LogFile.Name)).Last());
    }

    [Fact]
    public void ACrashLeavesAReportOrAtLeastItsText()
    {
        var error = new InvalidOperationException("the turret fell off");
        var report = Path.Combine(folder, CrashReport.Name);

        Assert.Contains(report, CrashReport.Write(folder, error));
        Assert.Contains(error.Message, File.ReadAllText(report));
        // This folder does not exist, so the returned text must carry the error itself.
        Assert.Contains(error.Message, CrashReport.Write(Path.Combine(folder, "gone"), error));
    }
}
