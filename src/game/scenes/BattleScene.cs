namespace HarrowDeck.Scenes;

/// <summary>What the battle scene holds.</summary>
public static class BattleScene
{
    public static IReadOnlyList<SceneObject> Build() =>
        [new SceneObject("Camera", new Camera()), new SceneObject("GameManager", new PoolManager(), new GameManager())];
}
