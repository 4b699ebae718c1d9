using System.Diagnostics;
using HarrowDeck.Services.Connectivity;

namespace HarrowDeck.Tests.Services;

/// <summary>Lets the headless player try one service with no game around it, and wait for the real network.</summary>
internal static class ServicePlay
{
    /// <summary>The engine alone, on a machine that has a network.</summary>
    public static Player Bare(Dictionary<string, string>? content = null) => Player.Start(new PlayerOptions
    {
        ContentOverrides = content,
        Stage = () =>
        {
            GoOnline();
            return [];
        },
    });

    /// <summary>The machine that runs the tests may have no network but the loopback.</summary>
    public static void GoOnline() => DeviceNetwork.Current.ReachableOverride = true;

    /// <summary>Starts a manager as the registry would.</summary>
    public static T StartManager<T>(this Player game, T manager)
        where T : ManagerBase
    {
        new SceneObject(typeof(T).Name, manager).KeepAcrossScenes();
        manager.StartRoutine(manager.ManagerInitProcessing());
        game.Until(() => manager.isReady);
        return manager;
    }

    /// <summary>Runs frames, leaving the wall clock some time between them.</summary>
    public static void Await(this Player game, Func<bool> condition)
    {
        var watch = Stopwatch.StartNew();
        while (!condition())
        {
            Assert.True(watch.Elapsed.TotalSeconds < 20, "The condition never came true.");
            game.Step();
            Thread.Sleep(1);
        }
    }

    public static void Finish(this Player game, Task task)
    {
        game.Await(() => task.IsCompleted);
        task.GetAwaiter().GetResult();
    }

    public static T Finish<T>(this Player game, Task<T> task)
    {
        game.Finish((Task)task);
        return task.Result;
    }
}
