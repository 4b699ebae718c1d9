namespace HarrowDeck.Engine.Basics;

/// <summary>A seeded source of chance.</summary>
public sealed class Rng(int seed)
{
    private Random random = new(seed);

    /// <summary>For everything that decides what happens: one seed and one list of inputs give one battle.</summary>
    public static Rng Game => Runtime.Current.GameRandom;

    /// <summary>For everything that only decides how it looks, so that an added spark never changes a battle.</summary>
    public static Rng Cosmetic => Runtime.Current.CosmeticRandom;

    public void Reseed(int newSeed) => random = new Random(newSeed);

    /// <summary>A number from 0 up to 1.</summary>
    public float Fraction() => random.NextSingle();

    /// <summary>A whole number below <paramref name="end"/>; an empty range gives <paramref name="min"/>.</summary>
    public int Range(int min, int end) => end <= min ? min : random.Next(min, end);

    public float Range(float min, float max) => min + ((max - min) * Fraction());

    public T Pick<T>(IReadOnlyList<T> items) => items[Range(0, items.Count)];

    public Vector2 Direction() => Maths.Direction(Range(0f, 360f));

    public Vector2 InsideCircle(float radius) => Direction() * (radius * MathF.Sqrt(Fraction()));
}
