/*
 * Builds the raid in two places and ties them to one controller. The jet and the bombs go below
 * the given world, while the countdown bubble gets a UI layer of its own that carries the
 * controller and its animator. The controller holds references to the world objects and switches
 * them on when the countdown has run out, so the bombs' parent starts inactive here.
 */
namespace HarrowDeck.Battle.Flow.Raid;

/// <summary>The air raid's countdown panel, its jet and its bombs. The raid begins when the panel is switched on.</summary>
public static class AirRaidLayout
{
    private const int BombsPerLine = 4;

    /// <summary>The jet and the bombs belong to the world, so they go below <paramref name="world"/>.</summary>
    public static GetTankPanelController Build(SceneObject world)
    {
        // The lines start three units apart, and the bombs in a line one unit apart, so the last
        // bomb of a line shares its x with the first of the next: -2.5 + 3 = 0.5.
        var bombs = new BombController { BombsA = Line(-2.5f), BombsB = Line(0.5f), BombsC = Line(3.5f) };
        var airAttack = new AirAttack
        {
            bomb = new SceneObject("Bombs", bombs) { Active = false }.With([.. bombs.BombsA, .. bombs.BombsB, .. bombs.BombsC]),
            JetParticle = new SceneObject("Jet", new WorldSprite("fx_jet", Layers.Overlay, 1))
            {
                LocalRotation = -29,
                Scale = new Vector2(2),
            },
        };
        world.With(new SceneObject("AirAttack", airAttack).With(airAttack.bomb, airAttack.JetParticle));

        var (title, countdown) = (Kit.Label(), Kit.Title(color: Theme.Main));
        var bubble = Kit.Bubble(620, title, countdown).Pin(Align.Top, 0, WaveBarLayout.Height + Theme.Gap).Springs();
        // The height goes from 1 to 0 and back to 1, as |1 - 2t| does. The bubble is flat at half
        // of 0.3 seconds, which is when the controller's 0.15-second wait ends and it swaps the
        // title.
        var animator = new Animator(
            new AnimationState("counting", 0),
            new AnimationState("isPanelEnd", 0.3f, t => bubble.Object.Scale = new Vector2(1, MathF.Abs(1 - (2 * t)))));
        var panel = new GetTankPanelController
        {
            titleText = title,
            messageText = countdown,
            animator = animator,
            airAttack = airAttack,
            airAttackObject = airAttack.JetParticle,
        };
        Kit.Layer("AirRaid", bubble).Carrying(panel, animator);
        return panel;
    }

    /// <summary>
    /// Each bomb stands one unit right of and three above the one before: Line(0.5f) gives (0.5,
    /// -0.5), (1.5, 2.5), (2.5, 5.5) and (3.5, 8.5).
    /// </summary>
    private static SceneObject[] Line(float x) => [.. Enumerable.Range(0, BombsPerLine).Select(i => NewBomb().At(x + i, (3 * i) - 0.5f))];

    private static SceneObject NewBomb()
    {
        var blast = Sparks.Build("Blast", EnemyEffects.Blast with { Size = 1.8f, Life = 0.3f });
        var shell = new SceneObject("Shell", new WorldSprite("fx_bomb", Layers.Overlay)) { Scale = new Vector2(2) };
        return new SceneObject("Bomb", new Bomb { bombParticle = blast }).With(shell, blast);
    }
}
