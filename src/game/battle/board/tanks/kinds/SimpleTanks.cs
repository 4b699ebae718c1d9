namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Boomer: its shell does the work.</summary>
public sealed class Tank_1101(TankRig rig) : BaseTank(rig);

/// <summary>Sparky: the electricity that its bullet leaves does the work.</summary>
public sealed class Tank_1201(TankRig rig) : BaseTank(rig);

/// <summary>Sapper: its mines do the work.</summary>
public sealed class Tank_1203(TankRig rig) : BaseTank(rig);

/// <summary>Magma: its lava does the work.</summary>
public sealed class Tank_1304(TankRig rig) : BaseTank(rig);

/// <summary>Joker: never attacks, and merges with any tank of its level.</summary>
public sealed class Tank_1202(TankRig rig) : BaseTank(rig)
{
    protected override void OnEnable() => canAttack = false;
}

/// <summary>Dud: what a boss leaves in a tank's place.</summary>
public sealed class Tank_9999(TankRig rig) : BaseTank(rig)
{
    public required Particles summonParticle;

    protected override void OnEnable() => summonParticle.Play();
}
