namespace HarrowDeck.Battle.Flow.Effects;

/// <summary>The marker that rises from a tank when it is powered up.</summary>
public sealed class Tween_LevelUP : Component
{
    public float initialLocalYPosition;
    public float finalLocalYPosition;
    public float duration;
    public Ease ease;

    public void Tween()
    {
        Object.LocalPosition += new Vector2(0, initialLocalYPosition);
        Object.MoveLocalYTo(Object.LocalPosition.Y + finalLocalYPosition, duration).Eased(ease).InRealTime()
            .Then(() => Object.Active = false);
    }
}
