/*
 * Gives animation events simple methods to call: particles are chosen by their index in
 * ptcl_effect, and the animator's states by fixed names.
 */
namespace HarrowDeck.Battle.Flow.Effects;

/// <summary>Lets an animation's events start and stop particles.</summary>
public sealed class EffectPlayer : Component
{
    public required Particles[] ptcl_effect;
    public Animator? animator;

    public void InitEffectPlayer(Animator animator) => this.animator = animator;

    public void PtclPlay(int index)
    {
        // Stopping first makes a repeated event start the effect afresh.
        PtclStop(index);
        ptcl_effect[index].Play();
    }

    public void PtclStop(int index)
    {
        if (ptcl_effect[index].IsPlaying)
        {
            ptcl_effect[index].Stop();
        }
    }

    public void EffectPlay() => animator?.Play("SkillEffect");

    public void attackEffectPlay() => animator?.Play("AttackEffect");

    public void SetInActive() => Object.Active = false;

    /// <summary>
    /// An animator assigned earlier is kept. If the object has none either, the play methods do
    /// nothing.
    /// </summary>
    protected override void OnCreate() => animator ??= Object.Get<Animator>();
}
