namespace HarrowDeck.Battle.Board.Tanks;

/// <summary>The moving parts that every tank's layout hands to its rules.</summary>
/// <param name="Animator">Its "Attack_normal" state raises the shot.</param>
/// <param name="Turret">Null for a tank that never aims.</param>
/// <param name="Muzzle">Where bullets appear.</param>
/// <param name="Flash">Played at each shot.</param>
public sealed record TankRig(Animator Animator, SceneObject? Turret, SceneObject Muzzle, Particles? Flash);
