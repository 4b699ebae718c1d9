/*
 * Runs one meteor from launch to clean-up in a single routine, which SetMeteor starts with a cell
 * index. The whole object glides to the cell, then the impact clears the cell, refreshes the
 * interface and shakes the camera. A second later the object destroys itself, and OnDisable
 * settles the camera.
 */
namespace HarrowDeck.Battle.Flow.Bosses;

/// <summary>Falls onto a cell and destroys the tank that stands there.</summary>
public sealed class Meteor : Component
{
    public const float FallSeconds = 1;

    public required SceneObject meteor;
    public required Particles bombParticle;

    /// <summary>Stays on the cell during the fall, when the boss has taken its own warning down.</summary>
    public required SceneObject landingMark;

    public float shakeDuration = 0.2f;
    public float shakeStrength = 0.5f;

    private static GameManager Game => GameManager.instance;

    public void SetMeteor(int index) => StartRoutine(Fall(index));

    protected override void OnDisable() => Game.SettleCamera();

    private IEnumerator<Wait> Fall(int index)
    {
        var board = TankManager.instance;
        var cell = board.boardCells[index].Object.Position;
        Core.SOUND.PlaySound("a_sfx_boss_meteor_skill_metor_fly");
        landingMark.Position = cell;
        // The mark is put back on the cell each frame, so that the fall can't carry it along.
        yield return Object.MoveTo(cell, FallSeconds).EachFrame(() => landingMark.Position = cell);

        meteor.Active = false;
        landingMark.Active = false;
        bombParticle.Play();
        Core.SOUND.PlaySound("a_sfx_boss_meteor_skill_metor_bomb");
        // The tank is looked up only on impact, so one that has left the cell during the fall is
        // spared.
        board.DestroyTank(board.FindTankWithIndex(index));
        UIManager.instance.UpdateRollAndUpgradeUI();
        board.UpdateAllMergeLevelHolder();
        Game.ShakeCamera(shakeDuration, shakeStrength);
        yield return YieldCache.WaitForSeconds(1);
        Object.Destroy();
    }
}
