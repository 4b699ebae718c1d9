namespace HarrowDeck.UiKit;

/// <summary>Small movements that start anew whenever their object is switched on, and run in real time.</summary>
public static class Motions
{
    /// <summary>How long a <see cref="Springs"/> takes after its delay.</summary>
    private const float SpringSeconds = 0.28f;
    private const float FadeSeconds = 0.15f;

    extension(SceneObject target)
    {
        /// <summary>Every movement that it carries has come to rest since it was last switched on.</summary>
        public bool IsAtRest => target.RestedFor >= 0;

        /// <summary>The real time since the last of its movements came to rest, negative while one is still on its way.</summary>
        public float RestedFor
        {
            get
            {
                var rested = float.PositiveInfinity;
                foreach (var part in target.Components)
                {
                    rested = part is Motion motion ? Math.Min(rested, motion.RestedFor) : rested;
                }

                return rested;
            }
        }

        /// <summary>Swells to its full size with a bounce. Starting from 0, it stays unseen during the delay.</summary>
        public SceneObject Springs(float from = 0.75f, float delay = 0) => target.Carrying(
            new Motion(age => target.SetScale(float.Lerp(from, 1, Ease.OutBack.At((age - delay) / SpringSeconds))), delay + SpringSeconds));

        public SceneObject FadesIn(float delay = 0)
        {
            var group = target.Get<UiGroup>() ?? target.Add(new UiGroup());
            return target.Carrying(new Motion(age => group.Alpha = Maths.Clamp01((age - delay) / FadeSeconds), delay + FadeSeconds));
        }

        public SceneObject Pulses(float amount = 0.1f, float seconds = 1.1f) =>
            target.Carrying(new Motion(age => target.SetScale(1 + amount * Wave(age / seconds))));

        /// <summary>Turns clockwise.</summary>
        public SceneObject Spins(float secondsPerTurn = 18) =>
            target.Carrying(new Motion(age => target.LocalRotation = age / secondsPerTurn % 1 * -360));

        /// <summary>Floats up and down from wherever it stands.</summary>
        public SceneObject Bobs(float height = 16, float seconds = 2.4f)
        {
            var lifted = 0f;
            return target.Carrying(new Motion(age =>
            {
                var lift = height * Wave(age / seconds);
                target.Rect.AnchoredPosition += new Vector2(0, lift - lifted);
                lifted = lift;
            }));
        }
    }

    extension<T>(T part)
        where T : Component
    {
        public T Springs(float from = 0.75f, float delay = 0) => ComponentPlacing.After(part.Object.Springs(from, delay), part);

        public T FadesIn(float delay = 0) => ComponentPlacing.After(part.Object.FadesIn(delay), part);

        public T Pulses(float amount = 0.1f, float seconds = 1.1f) => ComponentPlacing.After(part.Object.Pulses(amount, seconds), part);

        public T Spins(float secondsPerTurn = 18) => ComponentPlacing.After(part.Object.Spins(secondsPerTurn), part);

        public T Bobs(float height = 16, float seconds = 2.4f) => ComponentPlacing.After(part.Object.Bobs(height, seconds), part);
    }

    private static float Wave(float turns) => (1 - MathF.Cos(turns * MathF.Tau)) / 2;
}
