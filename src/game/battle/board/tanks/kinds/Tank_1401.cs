/*
 * Adds damage for the combo count that BuffManager shares among all Champs, and shows that count
 * on the tank. UpdateCombo refreshes the number and lets the plus text rise and fade.
 */
namespace HarrowDeck.Battle.Board.Tanks.Kinds;

/// <summary>Champ: hits harder for every merge made while a Champ is on the board.</summary>
public sealed class Tank_1401(TankRig rig) : BaseTank(rig)
{
    public required Particles comboParticle;
    public required WorldText comboText;
    public required WorldText comboPlusText;

    /// <summary>
    /// A base of 20, an extra of 3 and a combo of 4 make 32.
    /// </summary>
    public override void HandleHitEnemy(Enemy enemy) =>
        Hit(enemy, Data.GetTankDMG(id, mergeLevel) + (Data.GetExtraDataWithTwice(id, mergeLevel) * BuffManager.instance.comboCount));

    public void UpdateCombo()
    {
        ShowCombo();
        // Without this, an earlier rise would still be writing the same position and alpha.
        Tween.KillAll(comboPlusText);
        Tween.Over(comboPlusText, 2, progress =>
        {
            comboPlusText.Object.LocalPosition = new Vector2(0, progress);
            comboPlusText.Alpha = 1 - progress;
        });
    }

    protected override void OnEnable()
    {
        ShowCombo();
        comboPlusText.Alpha = 0;
    }

    private void ShowCombo()
    {
        comboText.SetNumber(BuffManager.instance.comboCount);
        comboParticle.Play();
    }
}
