namespace HarrowDeck.Framework.Widgets;

/// <summary>Keeps a world effect under an interface object.</summary>
public sealed class TestTrail : Component
{
    public required SceneObject target;

    protected override void OnUpdate()
    {
        if (target.Active && Camera.Main is { } camera)
        {
            Object.Position = camera.ScreenToWorld(target.Position);
        }
    }
}
