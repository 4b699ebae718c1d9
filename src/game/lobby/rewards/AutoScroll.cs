namespace HarrowDeck.Lobby.Rewards;

/// <summary>Scrolls a long content to a marker in it, and hides the marker's two lines once it has reached the end.</summary>
public sealed class AutoScroll : Component
{
    private const float HeightInView = 600;
    private const float LowestOffset = -150;
    private const float EndOfContent = 89850;

    public required SceneObject _contentRect;
    public required SceneObject rect;
    public required SceneObject _nLine;
    public required SceneObject _sLine;

    public void ScrollMoveByTouch()
    {
        var y = rect.LocalPosition.Y - HeightInView;
        Log.Info($"Scrolling to {y}");
        _contentRect.MoveAnchoredYTo(y > LowestOffset ? -y : 0, 0.3f);
    }

    protected override void OnUpdate()
    {
        if (rect.LocalPosition.Y >= EndOfContent)
        {
            _nLine.Active = _sLine.Active = false;
        }
    }
}
