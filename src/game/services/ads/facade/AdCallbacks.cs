using Velmor.Marketings.VelmorAds.Utils;

namespace Velmor.Marketings.VelmorAds;

/// <summary>
/// The events through which an adapter reports what its SDK did. They may be raised on any thread; the handlers that were
/// subscribed at that moment run on the main thread, one raise a frame. A handler is never subscribed twice.
/// </summary>
public static class AdCallbacks
{
    public static event Action<bool> OnInitializedEvent
    {
        add => Subscribe(ref Current.Initialized, value);
        remove => Current.Initialized -= value;
    }

    private static Hooks Current => Runtime.Shared<Hooks>();

    public static void OnInitialized(bool isSuccess) => Raise(Current.Initialized, isSuccess);

    public static void SetViewLockEvents(Action? lockEvent, Action? unlockEvent) =>
        (Current._onLockView, Current._onUnlockView) = (lockEvent, unlockEvent);

    public static void OnLockView() => Current._onLockView?.Invoke();

    public static void OnUnlockView() => Current._onUnlockView?.Invoke();

    private static void Subscribe<T>(ref T? handlers, T handler)
        where T : Delegate
    {
        if (handlers?.GetInvocationList().Contains(handler) != true)
        {
            handlers = (T?)Delegate.Combine(handlers, handler);
        }
    }

    private static void Raise(Action? handlers) => ActionManager.Instance.Enqueue(handlers, isForegroundAction: true);

    private static void Raise(Action<bool>? handlers, bool isSuccess) =>
        ActionManager.Instance.Enqueue(handlers, isSuccess, isForegroundAction: true);

    /// <summary>The banner's events.</summary>
    public sealed class Banner : FormatEvents<Banner>
    {
        private Banner() { }
    }

    /// <summary>The interstitial's events.</summary>
    public sealed class Interstitial : FullScreenEvents<Interstitial>
    {
        private Interstitial() { }
    }

    /// <summary>The rewarded video's events.</summary>
    public sealed class RewardVideo : FullScreenEvents<RewardVideo>
    {
        private RewardVideo() { }

        public static event Action OnReceivedRewardEvent
        {
            add => Subscribe(ref Own.ReceivedReward, value);
            remove => Own.ReceivedReward -= value;
        }

        public static void OnReceivedReward() => Raise(Own.ReceivedReward);
    }

    /// <summary>The events of every format. Each <typeparamref name="TFormat"/> has handlers of its own.</summary>
    public abstract class FormatEvents<TFormat>
        where TFormat : FormatEvents<TFormat>
    {
        private protected FormatEvents() { }

        public static event Action<bool> OnLoadedEvent
        {
            add => Subscribe(ref Own.Loaded, value);
            remove => Own.Loaded -= value;
        }

        public static event Action OnClickedEvent
        {
            add => Subscribe(ref Own.Clicked, value);
            remove => Own.Clicked -= value;
        }

        private protected static Handlers Own => Runtime.Shared<Handlers>();

        public static void OnLoaded(bool isSuccess) => Raise(Own.Loaded, isSuccess);

        public static void OnClicked() => Raise(Own.Clicked);

        private protected sealed class Handlers
        {
            public Action<bool>? Loaded;
            public Action? Clicked;
            public Action? ReceivedReward;
            public Action<bool>? Displayed;
            public Action? Dismissed;
        }
    }

    /// <summary>The events of the formats that cover the screen while they show.</summary>
    public abstract class FullScreenEvents<TFormat> : FormatEvents<TFormat>
        where TFormat : FullScreenEvents<TFormat>
    {
        private protected FullScreenEvents() { }

        public static event Action<bool> OnDisplayedEvent
        {
            add => Subscribe(ref Own.Displayed, value);
            remove => Own.Displayed -= value;
        }

        public static event Action OnDismissedEvent
        {
            add => Subscribe(ref Own.Dismissed, value);
            remove => Own.Dismissed -= value;
        }

        public static void OnDisplayed(bool isSuccess) => Raise(Own.Displayed, isSuccess);

        public static void OnDismissed() => Raise(Own.Dismissed);
    }

    private sealed class Hooks
    {
        public Action<bool>? Initialized;
        public Action? _onLockView;
        public Action? _onUnlockView;
    }
}
