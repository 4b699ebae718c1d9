namespace HarrowDeck.Dev;

/// <summary>Some of the figures that ./dev bench prints.</summary>
internal interface IBenchmark
{
    void Run(Bench bench);
}
