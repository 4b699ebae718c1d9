/*
 * Draws the trailer's picture for any moment. The constructor makes the images once, and Show
 * places, scales and fades them from the time alone, with no state between calls, so moments may
 * come in any order. Share turns a stretch of time into 0 to 1, easing curves shape it, and Put
 * applies the result to an image.
 */
namespace HarrowDeck.Services.Ads.Video;

/// <summary>The video's little story: two tanks merge into a bigger one, which blasts the boss that was marching on them.</summary>
internal sealed class MergeTrailer
{
    public const float Width = 960;

    private const float Height = 940;
    /// <summary>
    /// Seconds from the start, in story order. FireAt must stay below HitAt, and HitAt more than
    /// 0.1 below AdVideo.Seconds, or the stretches between them are empty or negative.
    /// </summary>
    private const float MergeAt = 0.8f;
    private const float FireAt = 1.55f;
    private const float HitAt = 1.85f;
    private const float CellPitch = 280;

    private static readonly Vector2 MiddleCell = new(0, -230);
    private static readonly Vector2 RoadMiddle = new(0, 210);

    private readonly Image left = Kit.Icon("tank_1001", 220);
    private readonly Image right = Kit.Icon("tank_1001", 220);
    private readonly Image merged = Kit.Icon("tank_1101", 300);
    private readonly Image rays = Kit.Icon("ui_rays", 760).Tinted(Theme.Main);
    private readonly Image flash = Kit.Icon("ui_burst", 420);
    private readonly Image shell = Kit.Icon("bullet_1101", 120);
    private readonly Image boss = Kit.Icon("boss_15", 380);
    private readonly Image[] escort = [Kit.Icon("enemy_basic", 190), Kit.Icon("enemy_fast", 190)];
    private readonly Image blast = Kit.Icon("fx_explosion", 560);
    private readonly Image[] coins = [.. Enumerable.Range(0, 9).Select(_ => Kit.Icon("icon_currency_gold_small", 104))];

    public MergeTrailer()
    {
        // The gap is the pitch less the cell's 250, that is 30, so the outer cells' centres lie
        // 280 from the middle, where ShowTanks puts the tanks at first.
        var cells = Kit.Row(CellPitch - 250, Cell(), Cell(), Cell()).OnPanel(Theme.Common).Hang(Align.Center, MiddleCell.X, MiddleCell.Y);

        // Enlarged, so that only one straight run of the road shows.
        var field = Kit.Picture("field_meadow").Sized(1836, 3264).Hang(Align.Center, 0, -260);
        var scene = Kit.Layer("Scene", field, cells, rays, escort[0], escort[1], boss, shell, left, right, flash)
            .With(merged, blast).With([.. coins.Select(coin => coin.Object)])
            .Fill(Theme.Outline / 2).Carrying(new Clipper { Radius = Theme.Radius });
        Picture = Kit.Stack(Width, Height, scene, Kit.Frame(Theme.Cream, Theme.Radius + Theme.Outline));
    }

    public SceneObject Picture { get; }

    public void Show(float time)
    {
        ShowTanks(time);
        ShowEnemies(time);

        var flight = Share(time, FireAt, HitAt);
        // The shell shows from 1.55 up to but not at 1.85, when the blast takes its place.
        Put(shell, Vector2.Lerp(MiddleCell, RoadMiddle, flight), time is >= FireAt and < HitAt ? 1 : 0);
        var burst = Share(time, HitAt, HitAt + 0.6f);
        Put(blast, RoadMiddle, Ease.OutBack.At(Share(time, HitAt, HitAt + 0.25f)), 1 - Ease.InQuart.At(burst));
        var spread = Ease.OutCubic.At(Share(time, HitAt + 0.1f, AdVideo.Seconds));
        for (var i = 0; i < coins.Length; i++)
        {
            // Nine coins lie 40 degrees apart, and the factors 380 and 190 flatten their circle
            // into an ellipse.
            var way = Maths.Direction(360f * i / coins.Length) * new Vector2(380, 190);
            Put(coins[i], RoadMiddle + (way * spread), Math.Min(1, spread * 3));
        }
    }

    private static SceneObject Cell() => Kit.Icon("board_cell_filled", 250);

    /// <summary>
    /// Share(1.7, 1.55, 1.85) is 0.5; the result is 0 before the start and 1 after the end.
    /// </summary>
    private static float Share(float time, float start, float end) => Maths.Clamp01((time - start) / (end - start));

    private static void Put(Image image, Vector2 position, float scale, float alpha = 1)
    {
        image.Object.Rect.AnchoredPosition = position;
        image.Object.SetScale(scale);
        image.Alpha = scale > 0 ? alpha : 0;
    }

    private void ShowTanks(float time)
    {
        // The in-back curve dips below zero at first, so the tanks draw apart a little past 280
        // before they rush together.
        var apart = Vector2.UnitX * CellPitch * (1 - Ease.InBack.At(Share(time, 0.2f, MergeAt)));
        Put(left, MiddleCell - apart, time < MergeAt ? 1 : 0);
        Put(right, MiddleCell + apart, time < MergeAt ? 1 : 0);

        var grown = Ease.OutBack.At(Share(time, MergeAt, MergeAt + 0.3f));
        // Half a sine wave: 0 at 1.55, 36 at 1.65 and back to 0 at 1.75.
        var recoil = MathF.Sin(MathF.PI * Share(time, FireAt, FireAt + 0.2f)) * 36;
        var flared = Share(time, MergeAt, MergeAt + 0.4f);
        Put(merged, MiddleCell - (Vector2.UnitY * recoil), grown);
        Put(flash, MiddleCell, Ease.OutCubic.At(flared) * 1.4f, 1 - flared);
        Put(rays, MiddleCell, grown, 0.8f);
        rays.Object.LocalRotation = time * 40;
    }

    private void ShowEnemies(float time)
    {
        // The boss starts 300 to the right and reaches RoadMiddle at HitAt, the same moment as the
        // shell.
        var head = RoadMiddle + (Vector2.UnitX * 300 * (1 - Share(time, 0, HitAt)));
        var size = 1 - Share(time, HitAt + 0.1f, HitAt + 0.25f);
        Put(boss, head + Hop(time, 8), size);
        Put(escort[0], head + new Vector2(-280, -55) + Hop(time, 12), size);
        Put(escort[1], head + new Vector2(280, -55) + Hop(time, 14), size);

        static Vector2 Hop(float time, float rate) => Vector2.UnitY * MathF.Abs(MathF.Sin(time * rate)) * 22;
    }
}
