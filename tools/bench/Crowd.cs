/*
 * Builds a scene whose members all move on every frame, to load the engine's sprites, texts and
 * transforms. Build wraps each sprite and number in a scene object below the crowd's own, and
 * OnUpdate then places them. Everything follows from the index and Time.Frame alone, so the same
 * frame gives the same picture.
 */
namespace HarrowDeck.Dev;

/// <summary>A full screen: 500 moving, turning sprites and 100 outlined numbers over a background.</summary>
internal sealed class Crowd : Component
{
    private const int Sprites = 500;
    private const int Numbers = 100;
    private const float FontSize = 32;
    private const string Background = "field_meadow";

    private static readonly string[] Kinds = ["enemy_basic", "enemy_fast", "enemy_strong", "bullet_1001", "install_mine"];

    private readonly WorldSprite[] sprites =
        [.. Enumerable.Range(0, Sprites).Select(index => new WorldSprite(KindOf(index), Layers.Units))];

    private readonly WorldText[] numbers =
        [.. Enumerable.Range(0, Numbers).Select(_ => new WorldText { FontSize = FontSize, SortingLayer = Layers.Numbers })];

    /// <summary>
    /// Kinds come in blocks of 100, not in turn: index 250 gives 250 * 5 / 500 = 2, "enemy_strong".
    /// </summary>
    private static string KindOf(int index) => Kinds[index * Kinds.Length / Sprites];

    /// <summary>Where a member stands in a frame, in world units.</summary>
    private static Vector2 PositionOf(int index, long frame) =>
        new(5.5f * MathF.Sin((index * 1.7f) + (frame * 0.01f)), 10 * MathF.Cos((index * 0.9f) + (frame * 0.007f)));

    private static float RotationOf(int index, long frame) => (index * 7) + (frame * 2);

    /// <summary>
    /// Changes every tenth frame, so a text keeps its digits for ten frames while it moves: index 2
    /// shows 177 from frame 30 to 39.
    /// </summary>
    private static long NumberOf(int index, long frame) => 100 + (((index * 37) + (frame / 10)) % 900);

    public static IReadOnlyList<SceneObject> Build()
    {
        var crowd = new Crowd();
        // The components exist before their objects do; OnUpdate reaches them through Object, so
        // each must be wrapped here first.
        var members = crowd.sprites.Concat<Component>(crowd.numbers).Select(member => new SceneObject("Member", member));
        return [new SceneObject("Crowd", new Camera(), new WorldSprite(Background, Layers.Ground), crowd).With([.. members])];
    }

    protected override void OnUpdate()
    {
        for (var i = 0; i < sprites.Length; i++)
        {
            sprites[i].Object.LocalPosition = PositionOf(i, Time.Frame);
            sprites[i].Object.LocalRotation = RotationOf(i, Time.Frame);
        }

        // Numbers use the same places as the first 100 sprites, but do not turn.
        for (var i = 0; i < numbers.Length; i++)
        {
            numbers[i].Object.LocalPosition = PositionOf(i, Time.Frame);
            numbers[i].SetNumber(NumberOf(i, Time.Frame));
        }
    }
}
