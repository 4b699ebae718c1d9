/*
 * Plays the flight of one reward's icons. MaterialEffectController picks a holder that is not
 * flying and calls StartEffect, which fixes the key and the goal and starts the routine. The
 * routine bursts the icons one after another, then sends them off in the same order. The holder
 * counts as free once the last icon has set off, not when it has landed, so a new effect can begin
 * while old flights are still under way.
 */
namespace HarrowDeck.Lobby.Rewards;

/// <summary>A handful of icons that burst from the middle of the screen and then stream into the top bar.</summary>
public sealed class MaterialEffectHolder : Component
{
    private const int Scatter = 300;
    private const float FlightSeconds = 0.3f;

    private static readonly Wait NextIcon = Wait.Seconds(0.05f);

    /// <summary>
    /// Filled in by OnCreate, which needs the controller to sit above this object.
    /// </summary>
    public MaterialEffectController materialEffectController = null!;
    public required Image[] icons;
    public string key = "";

    /// <summary>Where on the screen the icons fly to.</summary>
    public Vector2 position;
    public SceneObject? targetObject;

    /// <summary>
    /// Set before the routine's first wait, since the controller looks for the next free holder
    /// right after starting this one.
    /// </summary>
    public bool IsFlying { get; private set; }

    public void StartEffect(MaterialEffectController.ItemPosition itemPosition)
    {
        key = itemPosition.key;
        targetObject = key switch
        {
            "item_gem" or "item_gem_paid" => TopUI.instance.gemIconPos,
            "item_gold" or "item_gold_patrol" => TopUI.instance.goldIconPos,
            "item_energy" => TopUI.instance.energyIconPos,
            "item_exp" => TopUI.instance.expIconPos,
            _ => targetObject,
        };
        // Taken once at the start, so the icons fly to where the target was then. The position in
        // the record serves only when there is no living target.
        position = targetObject.IsAlive() ? Canvas.ScreenPoint(targetObject) : itemPosition.position;
        StartRoutine(MaterialEffectRoutine());
    }

    /// <summary>
    /// Each icon has 0.05 s times the number of icons, plus 0.1 s, between burst and flight. With
    /// 10 icons that is 0.6 s, well over the 0.2 s the burst takes to spread, and the holder is
    /// free after about 1.1 s.
    /// </summary>
    public IEnumerator<Wait> MaterialEffectRoutine()
    {
        IsFlying = true;
        var sprite = RewardItem.SpriteOf(Core.RSS.GetItemInfo(key));
        foreach (var icon in icons)
        {
            yield return NextIcon;
            icon.Sprite = sprite;
            Burst(icon.Object);
        }

        yield return Wait.Seconds(0.1f);
        foreach (var icon in icons)
        {
            yield return NextIcon;
            Fly(icon.Object);
        }

        IsFlying = false;
        // Pairs with the increment in ShowItemEffect.
        materialEffectController.effectCount--;
    }

    protected override void OnCreate() => materialEffectController = Object.GetAbove<MaterialEffectController>()!;

    private static void Burst(SceneObject icon)
    {
        // The last flight of this icon may not have landed yet, and would hide it when it does.
        Tween.KillAll(icon);
        var chance = Rng.Cosmetic;
        icon.Active = true;
        icon.LocalPosition = Vector2.Zero;
        icon.SetScale(0);
        icon.ScaleTo(chance.Range(0.7f, 1.2f), 0.1f);
        icon.MoveLocalTo(new Vector2(chance.Range(-Scatter, Scatter), chance.Range(-Scatter, Scatter)), 0.2f).Eased(Ease.OutCirc);
    }

    private void Fly(SceneObject icon)
    {
        // Chosen before the flight, so a new effect that changes key can't change the sound of an
        // icon still in the air. The prefix covers item_gold and item_gold_patrol; any other key
        // gets the gem sound.
        var sound = key.StartsWith("item_gold", StringComparison.Ordinal) ? "a_sfx_coin" : "a_sfx_gem";
        icon.ScaleTo(0.4f, FlightSeconds);
        icon.MoveTo(position, FlightSeconds).Eased(Ease.InCirc).Then(() =>
        {
            icon.Active = false;
            Core.SOUND.PlaySound(sound);
        });
    }
}
