namespace HarrowDeck.Battle.Board.Tanks;

/// <summary>The effects that a tank or an enemy carries: lasting ones for its states, and bursts.</summary>
public sealed class ParticleHolder : Component
{
    public required Particles[] areaBuffParticles;
    public required Particles[] instantParticles;
}

/// <summary>The effects that a boss plays on a tank: 0 while it is frozen, 1 when it thaws.</summary>
public sealed class TankEffectHolder : Component
{
    public required Particles[] tankEffects;
}
