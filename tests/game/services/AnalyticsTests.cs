/*
 * Checks the path of an analytics event from the call that sends it to the sinks, the HTTP request
 * and the store on disk that keeps undelivered records. Most tests take a bare game, point the
 * settings at a LocalServer and start an EventLogManager through Start, in that order. Outcomes
 * are read from the server's requests, from StoredFiles or from the local log file. Restarting the
 * game stands for quitting and opening the app again, with the data folder kept. The remaining
 * tests use the sequence, serializer, store or time poll directly.
 */
using System.Runtime.CompilerServices;
using System.Text.Json.Nodes;
using HarrowDeck.Services.Analytics.Sdk;
using HarrowDeck.Services.Connectivity;
using Velmor.Analytics.EventLogging;
using Velmor.UUID;
using static HarrowDeck.Tests.Services.LocalServer;

namespace HarrowDeck.Tests.Services;

public sealed class AnalyticsTests
{
    [Fact]
    public void AnItemTraceReachesOnlyTheSinkThatItNames()
    {
        using var game = ServicePlay.Bare();
        Start(game);
        var lines = new List<string>();
        void Note(LogLevel level, string line) => lines.Add(line);
        // The console sink writes its JSON after this prefix, so cutting the prefix off leaves a
        // payload that can be parsed.
        const string Prefix = "[EventLogging]::INFO::ConsoleEventLogger.SendGameEvent::";

        Log.Written += Note;
        Log.Verbose = true;
        EventLoggerManager.SendItemTraceEvent(new Dictionary<string, object>(), [new("gold", 1, 2, 3, 4)], LoggerOptions.Console);
        Log.Verbose = false;
        Log.Written -= Note;

        var payload = JsonNode.Parse(lines.Single(line => line.StartsWith(Prefix))[Prefix.Length..])!.AsObject();
        // The order of the last three members is asserted too, as values must follow params.
        Assert.Equal(["time", "params", "values"], payload.Select(member => member.Key).TakeLast(3));
        Assert.Equal("""[{"label":"gold","id":1,"type":2,"before":3,"after":4}]""", payload["values"]!.ToJsonString());
        // The trace names the console alone, so the file sink must not even have created its log.
        Assert.False(File.Exists(Path.Combine(game.DataFolder, LocalFunction.FileName)));
    }

    /// <summary>
    /// Plays a wave without any defence being set up here and waits for the result, then expects
    /// exactly one match_end line, with result_type 0 for the loss.
    /// </summary>
    [Fact]
    public void ALostBattleReportsItsEnd()
    {
        using var game = Player.InBattle(options: new PlayerOptions { Arrange = ServicePlay.GoOnline });

        game.StartWave();
        game.UntilResult();

        var events = File.ReadLines(Path.Combine(game.DataFolder, LocalFunction.FileName));
        Assert.Contains("""{"name":"result_type","value":0}""", Assert.Single(events, line => line.Contains("match_end")));
    }

    /// <summary>
    /// A delivery counts as successful with this body. Status 200 alone isn't enough, as the
    /// rubbish and refusing cases below show.
    /// </summary>
    private static readonly Reply Ok = new("""{"result":"OK"}""");

    [Fact]
    public void AnEventArrivesWithItsWholePayloadInOrder()
    {
        using var game = ServicePlay.Bare();
        using var server = new LocalServer(Ok);
        var events = Start(game, server);
        var toSdk = new List<string>();
        AnalyticsSdk.Current.EventLogged += (name, parameters) => toSdk.AddRange([name, .. parameters.Select(parameter => parameter.Name)]);
        // The expected values are taken before sending, so that the payload's time can be compared
        // to the exact tick of the game's clock.
        var (id, gameId, version, now) = (VelmorUUID.GetUniqueId(), EventLogManager.gameId, AppInfo.Version, game.Clock.GetUtcNow());
        // Narrowed to float so that the number is printed in the JSON with the same digits as the
        // event's own time.
        var seconds = (float)Time.RealNow;

        events.SendEvent("match_start", new Dictionary<string, object> { ["stage_number"] = 3 });
        game.Await(() => server.Requests.Length == 1);

        var expected = JsonNode.Parse($$"""
            {"data": {"message": "GAME_EVENT", "event_name": "match_start", "game_id": "{{gameId}}", "env": "prod", "event_type": "2",
            "log_api_ver": "0.0.2", "user_id": "{{id}}", "country": "{{DeviceRegion.Code}}", "version": "{{version}}", "os": "EDITOR",
            "time": "{{now.UtcDateTime:yyyy-MM-ddTHH:mm:ss.fffffff}}Z", "params": [
              {"name": "user_id", "value": "{{id}}"}, {"name": "game_id", "value": {{gameId}}}, {"name": "time", "value": {{seconds}}},
              {"name": "version", "value": "{{version}}"}, {"name": "stage_number", "value": 3},
              {"name": "network_status", "value": 0}, {"name": "event_sequence", "value": 0}]
            } }
            """)!;
        Assert.Equal("POST /asia-northeast3/gcf_event_log", server.Requests[0].Line);
        // Comparing the serialized text makes the order of members and parameters count, not just
        // their values. Parsing the expected text first removes its line breaks and spaces.
        Assert.Equal(expected.ToJsonString(), server.Requests[0].Body);
        // The SDK gets the name and the four common parameters, but neither the caller's
        // stage_number nor the network status and sequence that the server receives.
        Assert.Equal(["match_start", "user_id", "game_id", "time", "version"], toSdk);
    }

    /// <summary>
    /// Four of the troubles log one error each. A well-formed answer that refuses the event logs
    /// none, yet the event is stored just the same.
    /// </summary>
    [Theory]
    [InlineData("down", 1)]
    [InlineData("slow", 1)]
    [InlineData("broken", 1)]
    [InlineData("rubbish", 1)]
    [InlineData("refusing", 0)]
    public void AFailedEventIsStoredAndArrivesAfterARestart(string trouble, int errorLines)
    {
        using var game = ServicePlay.Bare();
        game.ExpectError("Failed to send event, error: ");
        using var server = new LocalServer(trouble switch
        {
            "down" => Reply.HangUp,
            "slow" => Reply.Never,
            "broken" => Ok with { Status = 500 },
            "rubbish" => new Reply("<html>"),
            _ => new Reply("""{"result":"error"}"""),
        });
        // The slow server never answers, so a short limit brings its timeout about quickly; the
        // other cases get ample time so that the limit cannot cause their failure.
        WebClients.Current.TimeLimit = TimeSpan.FromSeconds(trouble == "slow" ? 0.5 : 10);
        Start(game, server).SendEvent("first");
        // Nothing is stored on sending. The file appears when the failure is known, so a test must
        // wait for it.
        Assert.Empty(StoredFiles(game));

        game.Await(() => StoredFiles(game).Length == 1);
        Assert.Equal(errorLines, game.Errors.Count);

        game.Restart();
        using var mended = new LocalServer(Ok);
        Start(game, mended).SendEvent("second");
        game.Await(() => mended.Requests.Length == 2);
        // The new event goes out first and the stored one follows it.
        Assert.Equal(["second", "first"], mended.Requests.Select(request => (string?)Payload(request)["event_name"]));
        // The sequence number goes on after the restart: the new event gets 1, and the stored one
        // still carries the 0 it was given when first sent.
        Assert.Equal([1, 0], mended.Requests.Select(request => Parameter(request, "event_sequence")));
        Assert.Empty(StoredFiles(game));
    }

    [Fact]
    public void EventsThatAreStillOnTheirWayAreStoredOnQuitting()
    {
        using var game = ServicePlay.Bare();
        // With no answer ever coming, neither event can be confirmed. Waiting for a request makes
        // sure that sending has begun before the game quits, and both events must then be on disk.
        using var server = new LocalServer(Reply.Never);
        var events = Start(game, server);
        events.SendEventSessionStart();
        events.SendEventSessionStart();
        game.Await(() => server.Requests.Length == 1);

        game.Restart();

        Assert.Equal(2, StoredFiles(game).Length);
    }

    [Fact]
    public void AnEventSentOfflineArrivesWhenTheConnectionReturns()
    {
        using var game = ServicePlay.Bare();
        using var server = new LocalServer(Ok);
        var events = Start(game, server);
        // Set before sending, so that the event is created while the device is offline.
        DeviceNetwork.Current.ReachableOverride = false;
        events.SendEventAd("offer", "0", "Shop", "RewardVideo");
        // Waits long enough for a retry to betray itself; the server must still have seen nothing.
        game.Idle(31);
        Assert.Empty(server.Requests);

        DeviceNetwork.Current.ReachableOverride = true;
        game.Await(() => server.Requests.Length == 1);

        // The status describes the moment of sending, not of delivery: 1 was recorded offline and
        // stays, where an event sent online carries 0.
        Assert.Equal(1, Parameter(server.Requests[0], "network_status"));
    }

    [Fact]
    public void AnEventBeforeTheClientIsReadyOnlyWarns()
    {
        using var game = ServicePlay.Bare();
        game.ExpectError("unresolved: Missing");
        var check = new TaskCompletionSource<SdkStatus>();
        // The check must be replaced before Start, which begins waiting for it. While the task is
        // open the manager isn't initialized.
        AnalyticsSdk.Current.DependencyCheck = check.Task;
        var events = Start(game);

        events.SendEvent("match_start");
        Assert.Contains("match_start", Assert.Single(game.Warnings));

        // A missing dependency is reported as one error but still completes initialization, so
        // waiting on isInitialized doesn't hang. The early event only left a warning, and one
        // stored file remains after the second.
        check.SetResult(SdkStatus.Missing);
        game.Await(() => events.isInitialized);
        events.SendEvent("match_end");
        Assert.Single(game.Errors);
        Assert.Single(StoredFiles(game));
    }

    [Fact]
    public void ARecordThatNoSinkTakesIsKeptAndOneRunTriesItAtMost1024Times()
    {
        using var game = ServicePlay.Bare();
        var sink = new RefusingSink();
        // Installs the refusing sink directly rather than through Start, so no other sink can take
        // the record.
        EventLoggerManager.Initialize([sink], new EventLogClientConfig(Env.prod, 1, "KR", LoggerOptions.Console));

        EventLoggerManager.SendGameEvent("lost", new Dictionary<string, object>());
        game.Idle(30);

        // One first attempt and 1024 retries; after that the record rests in the store as a single
        // file instead of going round for ever.
        Assert.Equal(1 + 1024, sink.Tries);
        Assert.Single(StoredFiles(game));
    }

    [Fact]
    public void WithNoAddressEventsGoToABoundedFileFromAnyThread()
    {
        using var game = ServicePlay.Bare();
        Start(game);
        // At 10,000 characters each, a hundred events write over a million bytes, so the limit on
        // the files has something to act on.
        var filler = new Dictionary<string, object> { ["filler"] = new string('x', 10_000) };

        var sender = new Thread(() => Enumerable.Range(0, 100).ToList().ForEach(i => EventLoggerManager.SendGameEvent($"e{i}", filler)));
        sender.Start();
        // Joining first means that the calls have returned before the main thread steps once and
        // reads the file.
        sender.Join();
        game.Step();

        Assert.Empty(StoredFiles(game));
        Assert.Contains("\"e99\"", File.ReadLines(Path.Combine(game.DataFolder, LocalFunction.FileName)).Last());
        var keptBytes = new DirectoryInfo(game.DataFolder).GetFiles("events*").Sum(file => file.Length);
        // Two files are allowed for, each of which may pass the limit by the one event that fills
        // it. An event is put at 11,000 bytes at most: the filler of 10,000 and room for the rest.
        Assert.InRange(keptBytes, 1, 2 * (LocalFunction.FullAtBytes + 11_000));
    }

    [Fact]
    public void ADeliveredEventIsLetGo()
    {
        using var game = ServicePlay.Bare();
        Start(game);
        var events = Enumerable.Range(0, 3).Select(static _ => Send()).ToList();
        // Lets the events be delivered; until then the logger may rightly hold on to them.
        game.Step(2);

        GC.Collect();
        Assert.All(events, static sent => Assert.False(sent.IsAlive));

        // Without inlining the marker lives in this method's own frame, so no local of the test
        // keeps it reachable during the collection. It is built at run time because a literal
        // would be interned and never be collected.
        [MethodImpl(MethodImplOptions.NoInlining)]
        static WeakReference Send()
        {
            var marker = new string('x', 16);
            EventLoggerManager.SendGameEvent("match_start", new Dictionary<string, object> { ["marker"] = marker });
            return new WeakReference(marker);
        }
    }

    [Fact]
    public void TheSequenceRestartsEveryHour()
    {
        using var game = ServicePlay.Bare();
        var sequence = new SequenceStorage(new SystemTimeProvider());

        // The minutes add up over the calls, giving 0, 58, 60, 61 and 1501. The count restarts at
        // 60 and again a full day after 61, when the hour of the day is the same, so comparing
        // that hour alone would not do.
        int After(int minutes)
        {
            game.Clock.Advance(TimeSpan.FromMinutes(minutes));
            return sequence.Next();
        }

        Assert.Equal([0, 1, 0, 1, 0], [After(0), After(58), After(2), After(1), After(24 * 60)]);
    }

    [Fact]
    public void AStoredRecordComesBackWholeEvenAfterADamagedOne()
    {
        using var game = ServicePlay.Bare();
        var serializer = new GameEventDataSerializer();
        var record = new GameEventLogData(
            "item_trace",
            [new("whole", 3), new("real", 12.5f), new("text", "한"), new("list", new[] { 1, 2 })],
            [new("gold", 1, 2, 3, 5_000_000_000)],
            new EventLogConfig(Env.qa, 7, SenderType.Server),
            new EventLogUserProperty("user", "1.0", "EDITOR", "KR", "now"),
            LoggerOptions.All);
        var bytes = serializer.Serialize(record);

        // Cutting off five bytes must throw rather than yield half a record, and the same
        // serializer must then read the whole one.
        Assert.ThrowsAny<Exception>(() => serializer.Deserialize(bytes[..^5]));
        var loaded = serializer.Deserialize(bytes);

        // Numbers come back in their widest form: the int 3 as a long, 12.5f as a double, and the
        // int array as a list of longs. Code that reads stored parameters can't count on the
        // original types.
        Assert.Equal([3L, 12.5, "한", new List<object?> { 1L, 2L }], loaded.ParamList.Select(parameter => parameter.value));
        Assert.Equal(record.ItemTraceList, loaded.ItemTraceList);
        // A record compares its lists by reference, so the lists, checked above, are replaced by
        // the original ones before the remaining members are compared.
        Assert.Equal(record, loaded with { ParamList = record.ParamList, ItemTraceList = record.ItemTraceList });
    }

    [Fact]
    public void TheStoreKeepsToItsLimit()
    {
        using var game = ServicePlay.Bare();
        var store = new LocalStorage(maxFileCount: 2);
        // Saves one name twice and then two more, with room for two files.
        foreach (var name in (string[])["a", "a", "b", "c"])
        {
            game.Finish(store.SaveAsync(name, [1]));
        }

        // The count held in memory must agree with the files on disk, or the limit would drift
        // from what is really there.
        Assert.Equal((2, 2), (store.CurrentFileCount, StoredFiles(game).Length));
        game.Finish(store.ClearAll());
        // Taking from an empty store throws instead of returning null.
        Assert.Throws<FileNotFoundException>(() => game.Finish(store.DequeueAsync()));
    }

    [Fact]
    public void TheTimePollOutlastsAFailedRequest()
    {
        using var game = ServicePlay.Bare();
        game.ExpectError("Error: ");
        using var server = new LocalServer(new Reply(""));
        // A request isn't yet in the list while its answer is chosen, so the first gets 503 and
        // later ones 200. The good value can therefore only come from a poll after the failure.
        server.Answer = _ => new Reply("""{"unixtime":86400}""", server.Requests.Length == 0 ? 503 : 200);

        game.StartManager(new AnalyticsAppManager { commonServer = server.Address });
        game.Await(() => AnalyticsAppManager.serverData2 != null);

        Assert.Equal(86400, AnalyticsAppManager.serverData2!["unixtime"]);
        Assert.Single(game.Errors);
    }

    /// <summary>Hands every record back, as a sink whose service has gone would.</summary>
    private sealed class RefusingSink : IEventLogger
    {
        /// <summary>
        /// Counts the first attempt and the retries alike.
        /// </summary>
        public int Tries { get; private set; }

        public LoggerOptions LoggerOption => LoggerOptions.Console;

        public void SendGameEvent(
            string eventName,
            EventLogParam[] eventLogParams,
            EventLogItemTrace[] eventLogValues,
            EventLogConfig eventLogConfig,
            EventLogUserProperty userProperty)
        {
            Tries++;
            // Gives back a complete record with this sink's own option, so the failure handler has
            // all it needs to store it and try again.
            EventSendingFailHandler.HandleSendFailure(
                new(eventName, eventLogParams, eventLogValues, eventLogConfig, userProperty, LoggerOption));
        }

        public void SendCustomEvent(
            string message,
            string eventName,
            IReadOnlyDictionary<string, object> payload,
            EventLogConfig eventLogConfig,
            EventLogUserProperty userProperty)
        {
        }
    }

    /// <summary>
    /// The address must be set before the manager starts. Without a server, events go to the local
    /// file, which tests read from the data folder.
    /// </summary>
    private static EventLogManager Start(Player game, LocalServer? server = null)
    {
        Settings.Current.CloudFunctionUrl = server?.Address ?? "";
        return game.StartManager(new EventLogManager());
    }

    /// <summary>
    /// Throws if the folder doesn't exist, so an empty result also shows that the store was set up.
    /// </summary>
    private static string[] StoredFiles(Player game) => Directory.GetFiles(Path.Combine(game.DataFolder, LocalStorage.FolderName));

    private static JsonNode Payload(Request request) => JsonNode.Parse(request.Body)!["data"]!;

    /// <summary>
    /// Single makes a missing or repeated parameter fail the test instead of being passed over.
    /// </summary>
    private static int Parameter(Request request, string name) =>
        (int)Payload(request)["params"]!.AsArray().Single(parameter => (string?)parameter!["name"] == name)!["value"]!;
}
