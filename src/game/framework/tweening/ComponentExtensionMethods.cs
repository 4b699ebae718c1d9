namespace HarrowDeck.Framework.Tweening;

/// <summary>Hides or destroys an object after its <see cref="TweenObject"/>, if it has one, has had its say.</summary>
public static class ComponentExtensionMethods
{
    public static void SetActive(this Component component, bool active)
    {
        var target = component.Object;
        if (target.Get<TweenObject>() is not { } animated)
        {
            target.Active = active;
            return;
        }

        if (active)
        {
            // Shown again before its exit has ended, it stays shown.
            animated.CancelExit();
            target.Active = true;
            return;
        }

        animated.exit = animated.OnDisableTween().Play().Then(() =>
        {
            animated.exit = null;
            animated.onDisableEvent?.Invoke();
            target.Active = false;
        });
    }

    /// <summary>Destroys the component's whole object.</summary>
    public static void Destroy(this Component component)
    {
        var target = component.Object;
        if (target.Get<TweenObject>() is not { activeDestroy: true } animated)
        {
            target.Destroy();
            return;
        }

        animated.OnDestroyTween().Play().Then(() =>
        {
            animated.onDestroyEvent?.Invoke();
            target.Destroy();
        });
    }
}
