namespace HarrowDeck.Lobby.Main;

/// <summary>Builds the boss that stands on the main page's island: it drops in, and then breathes.</summary>
public static class BossPreviewLayout
{
    private const float Size = 430;

    /// <summary>How far up its picture a boss's feet are.</summary>
    private const float Feet = 0.14f;

    public static SceneObject Build(string spriteKey)
    {
        var body = Kit.Icon(spriteKey, Size).Object;
        body.Rect.Pivot = new Vector2(0.5f, Feet);
        body.Add(new Animator(new AnimationState("Breathe", 2.2f, Breathe) { Loops = true }));
        return Kit.Stack(0, 0, body).Named("Boss").Springs(from: 0.4f);

        void Breathe(float t)
        {
            var breath = 0.025f * MathF.Sin(MathF.Tau * t);
            body.Scale = new Vector2(1 - breath, 1 + breath);
        }
    }
}
