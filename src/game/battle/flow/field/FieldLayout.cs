/*
 * Builds the scene objects of a battle's field once, in the constructor, and hands out the ones
 * that other code drives. The road's corners become waypoint objects in path order, the castle
 * carries the particles of its fall as a child, and the cave comes with an animator that is handed
 * out as the gate. That animator picks its state from isEnemySpawn: 0 shuts the cave and stops its
 * mist, 1 lights it up.
 */
namespace HarrowDeck.Battle.Flow.Field;

/// <summary>The ground of a stage with its road, the cave that the enemies leave and the castle that they are after.</summary>
public sealed class FieldLayout
{
    /// <summary>
    /// Corners in walking order, from beside the cave at the top left to just above the castle at
    /// the bottom right. Each leg changes only x or only y, so the road has no slanted stretch. The
    /// cave and castle positions in the constructor are separate numbers and must be moved along
    /// with the ends.
    /// </summary>
    private static readonly Vector2[] Road =
        [new(-4.9f, 7.6f), new(4.9f, 7.6f), new(4.9f, 2.7f), new(-4.9f, 2.7f), new(-4.9f, -2.2f), new(4.9f, -2.2f), new(4.9f, -3.9f)];

    private static readonly ParticleStyle CaveMist = new()
    {
        SpriteKey = "fx_spark",
        Rate = 14,
        Life = (0.5f, 0.9f),
        Radius = 0.45f,
        Speed = (0.5f, 1.3f),
        Heading = (20, 110),
        Size = (0.15f, 0.32f),
        Growth = 0.3f,
        Color = Color.Hex(0xE6CCFF),
    };

    private static readonly ParticleStyle CastleBlasts = new()
    {
        SpriteKey = "fx_explosion",
        Burst = 2,
        Rate = 12,
        Duration = 0.8f,
        Life = 0.35f,
        Radius = 0.9f,
        Size = (0.9f, 1.5f),
        Growth = 1.7f,
        Rotation = (0, 360),
    };

    private static readonly ParticleStyle CastleSmoke = new()
    {
        SpriteKey = "fx_puff",
        Rate = 9,
        Life = (1, 1.6f),
        Radius = 0.6f,
        Speed = (0.8f, 1.5f),
        Heading = (80, 120),
        Size = (0.6f, 0.9f),
        Growth = 2,
        Color = Color.Hex(0x4A4F6B),
        FadeIn = 0.15f,
    };

    public FieldLayout(int stage)
    {
        Waypoints = Array.ConvertAll(Road, static point => new SceneObject("Waypoint").At(point.X, point.Y));
        // Built before the castle, which takes it in as a child. The smoke has no duration or
        // burst of its own, unlike the blasts.
        CastleFall = Sparks.Build("Fall", CastleBlasts, CastleSmoke);
        Castle = new SceneObject("Castle", new WorldSprite("field_castle", Layers.Units)).At(4.9f, -4.05f).With(CastleFall);
        var cave = BuildCave();
        Gate = cave.Require<Animator>();
        Root = new SceneObject("Field").With(
            new SceneObject("Ground", new WorldSprite(GroundOf(stage), Layers.Ground)),
            cave.At(-4.95f, 7.85f),
            Castle,
            new SceneObject("Road").With(Waypoints));
    }

    public SceneObject Root { get; }

    public SceneObject[] Waypoints { get; }

    public Animator Gate { get; }

    public SceneObject Castle { get; }

    public Particles CastleFall { get; }

    /// <summary>A stage is fought in the landscape that its island in the lobby shows.</summary>
    private static string GroundOf(int stage) => Core.RSS.GetChapterInfo($"chapter{stage}").imageName.Replace("island_", "field_");

    private static SceneObject BuildCave()
    {
        var rock = new SceneObject("Rock", new WorldSprite("field_cave", Layers.Installs));
        var glow = new WorldSprite("fx_glow", Layers.Installs, 1) { Color = Color.Hex(0xE0B3FF), Size = new Vector2(1.5f) };
        var mist = Sparks.Build("Mist", CaveMist);
        // "opening" has no length: it starts the mist and hands over to "open", which keeps the
        // event out of the looping state. In "open" the strength runs from 0.3 at t = 0 through 1
        // at t = 0.5 and back to 0.3 at t = 1, so the loop joins without a jump.
        var animator = new Animator(
            new AnimationState("closed", 0, _ => Pulse(0)) { When = ("isEnemySpawn", 0), Events = [(0, () => mist.Stop())] },
            new AnimationState("opening", 0) { When = ("isEnemySpawn", 1), Events = [(0, mist.Play)], Next = "open" },
            new AnimationState("open", 0.8f, t => Pulse(0.65f - (0.35f * MathF.Cos(t * MathF.Tau)))) { Loops = true });
        return new SceneObject("Cave", animator).With(rock, new SceneObject("Glow", glow).At(0, -0.3f), mist.Object.At(0, -0.3f));

        // One strength drives both glow and rock, so they swell together: 0 hides the glow and
        // leaves the rock at its own size, 1 gives full glow and a rock 4% larger.
        void Pulse(float strength)
        {
            glow.Alpha = strength;
            rock.SetScale(1 + (0.04f * strength));
        }
    }
}
