/*
 * Creates one StageIndicator for each wave up to WaveManager.BossWave, sets them on a road, and
 * hands them with the texts and the record band to a VuvoRediController. The markers are made
 * first, because the road and the controller share the same array, whose index is the wave minus
 * one. The road's width and the markers' offsets both follow from Pitch and BossWave, so a change
 * to either moves them together.
 */
namespace HarrowDeck.Lobby.Main;

/// <summary>The wave track: one marker for each wave of a stage, on a road that a tank drives along.</summary>
public static class WaveTrackLayout
{
    private const float Pitch = 41;
    private const float DotSize = 24;

    public static VuvoRediController Build()
    {
        var track = new VuvoRediController
        {
            stageIndicators = [.. Enumerable.Range(0, WaveManager.BossWave).Select(Marker)],
            waveText = Kit.Title(),
            stageText = Kit.Note(),
            band = Kit.Tag("Battle_NewRecord", Theme.Special).Hang(Align.TopRight, -130, -4).Turned(-5).Pulses(0.08f),
        };
        var road = Kit.Box(Theme.Track, Kit.Round).Sized((Pitch * WaveManager.BossWave) + 20, 48).Hang(Align.Center, 0, -22);
        var strip = Kit.Stack(0, 200, road.With([.. track.stageIndicators])).Named("Track");
        Kit.Panel(track.stageText, track.waveText, strip).Spaced(0).Springs(0, delay: 0.08f).With(track.band).Carrying(track);
        return track;
    }

    private static StageIndicator Marker(int index)
    {
        var wave = index + 1;
        // Each fifth wave gets a dot of 32 instead of 24.
        var size = wave % 5 == 0 ? DotSize + 8 : DotSize;
        var info = Kit.Label(size: Theme.SmallText + 2);
        var bestText = Kit.Label("Battle_Best", Theme.SmallText + 2, Theme.Main);

        // The bubble is wider than a marker, so near the ends it leans inwards.
        var lean = Math.Max(0, 2 - index) - Math.Max(0, wave - (WaveManager.BossWave - 2));
        // The lean is 2 for the first marker and 1 for the second, which shifts their bubbles by
        // 60 and 30; the last two mirror this with -30 and -60.
        var marker = new StageIndicator
        {
            past = Kit.Flat(Theme.Confirm).Fill(),
            best = Kit.Icon("icon_crown", 48).Hang(Align.Center, 0, -50),
            boss = Kit.Icon("icon_skull", 64),
            current = Kit.Icon("tank_1001", 64).Hang(Align.Center, 0, 6).Springs(0.5f),
            infoBubble = Kit.Row(Theme.Tight, info, bestText).InWell(Theme.Ink).Hang(Align.Center, 30 * lean, 82).Springs(0),
            infoText = info,
            bestText = bestText,
        };
        // Offsets are counted from the middle of the road: of 4 markers, the first would stand at
        // -1.5 pitches and the last at 1.5. Dividing by 2f keeps that half.
        var dot = Kit.Flat(Theme.Raised).Sized(size, size).Hang(Align.Center, Pitch * (index - ((WaveManager.BossWave - 1) / 2f)));
        dot.Named($"Wave{wave}").With(marker.past, marker.boss, marker.best, marker.current, marker.infoBubble).Carrying(marker);
        return marker;
    }
}
