namespace HarrowDeck.Battle.Board;

public static partial class CommonData
{
    /// <summary>One core chosen in this battle. The common cores derive from it; a tank core is a plain one with the tank's id.</summary>
    public class CommonC
    {
        public int id;
        public CommonCoreType coreType;
        public CommonCoreEnum condition;
        public float amount;

        /// <summary>How many events a conditional core waits for.</summary>
        public float count;

        public float nowCount;

        /// <summary>An immediate core has acted.</summary>
        public bool isUsed;

        protected static TankManager Board => TankManager.instance;

        protected static CommonCoreManager Chosen => CommonCoreManager.instance;

        /// <summary>Runs after every core choice, until <see cref="isUsed"/> is set.</summary>
        public virtual void Active() { }

        /// <summary>Subscribes to the board's events, at the moment the core is chosen.</summary>
        public virtual void SetEvent() { }

        public void RegisterMergeEvent(Action<SceneObject, SceneObject> handler) => EventManager.instance.OnMerge += handler;

        public void RegisterTankCountChangeEvent(Action<int> handler) => EventManager.instance.OnTankCountChange += handler;

        /// <summary>A buff of this core's amount, which the data gives in per cent. A core's second buff has the number 1.</summary>
        protected BuffData BuffOf(string title, Buff kind, float duration = Buffs.Permanent, int number = 0) =>
            Buffs.Renewable(title, (id * 10) + number, kind, amount * 0.01f, duration);
    }
}
