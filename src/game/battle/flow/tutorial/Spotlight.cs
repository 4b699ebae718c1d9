namespace HarrowDeck.Battle.Flow.Tutorial;

/// <summary>Keeps a tutorial panel's opening over the control that it asks for.</summary>
public sealed class Spotlight : Component
{
    public required SceneObject Target { get; init; }

    protected override void OnEnable() => OnLateUpdate();

    protected override void OnLateUpdate() => Object.Position = Target.Rect.ScreenCentre;
}
