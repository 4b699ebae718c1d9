/*
 * Fills, places and fades the single panel that all tooltip controls share through the static
 * instance. ShowToolTip takes a type and a key, picks the matching lookup and opens the panel;
 * HideToolTip fades it out. Two flags are kept apart: isToolTip tells whether a tip is open, while
 * isTouching is set and cleared by the ToolTip controls and outlasts the tip by a short time.
 */
namespace HarrowDeck.Battle.Flow.Tooltips;

/// <summary>The battle's one tooltip panel, for a common core, the skill or a tank.</summary>
public sealed class ToolTipController : Component
{
    private const float FadeSeconds = 0.1f;
    private const float Rise = 20;

    public required Image icon;
    public required Label title;
    public required Label content;
    public required SceneObject chip;
    public required Image chipBackground;
    public required Image chipIcon;

    /// <summary>Where the panel stands, for each type of <see cref="ToolTip"/>.</summary>
    public required float[] toolTipHeight;

    /// <summary>A long press has opened the panel, or has only just ended. Buttons ignore clicks meanwhile.</summary>
    public bool isTouching;

    private UiGroup canvasGroup = null!;
    private bool isToolTip;

    public static ToolTipController instance { get; private set; } = null!;

    public void ShowToolTip(int type, string key)
    {
        // The first tip wins: until HideToolTip is called, a second control can neither replace
        // the text nor restart the rise.
        if (isToolTip)
        {
            return;
        }

        isToolTip = true;
        // The rise is relative, so any earlier one is stopped and the position set anew; otherwise
        // each showing would start from where the last one ended. A type without a height gets 0.
        Tween.KillAll(Object);
        Object.Rect.AnchoredPosition = new Vector2(0, toolTipHeight.ElementAtOrDefault(type));
        // Both pictures are put away first, and the chosen case switches on just the one it needs.
        chip.Active = false;
        icon.Object.Active = false;
        switch (type)
        {
            case ToolTip.CoreType: ShowCore(key); break;
            case ToolTip.SkillType: ShowSkill(key); break;
            case ToolTip.TankType: ShowTank(int.Parse(key, CultureInfo.InvariantCulture)); break;
        }

        Log.Info("ShowToolTip");
        canvasGroup.Alpha = 0;
        FadeTo(1);
        Object.MoveLocalBy(new Vector2(0, Rise), FadeSeconds);
    }

    /// <summary>
    /// The flag falls at once, so another tip may open while this one is still fading.
    /// </summary>
    public void HideToolTip()
    {
        isToolTip = false;
        FadeTo(0);
    }

    protected override void OnCreate()
    {
        instance = this;
        // The group must sit on the same object as this component, and the layout attaches it
        // there.
        canvasGroup = Object.Require<UiGroup>();
    }

    protected override void OnStart() => canvasGroup.Alpha = 0;

    /// <summary>
    /// The key of a core is its id written as a number, and int.Parse throws on anything else.
    /// </summary>
    private void ShowCore(string key)
    {
        Log.Info($"key: {key}");
        if (DataManager_A.instance.GetCommonCoreData(int.Parse(key, CultureInfo.InvariantCulture)) is { } core)
        {
            chip.Active = true;
            chipIcon.Sprite = core.icon;
            CoreChips.Tint(chipBackground, core);
            title.Text = Helper.GetText(core.data.title);
            content.Text = CoreChips.Describe(core);
        }
    }

    private void ShowSkill(string key)
    {
        var row = JsonParser.instance.skillInfoDictionary[key];
        Show(Core.RSS.GetSkillIconSprite(row.iconName), row.name, row.desc);
    }

    private void ShowTank(int id)
    {
        // A Compost can be dragged like any tank, but is no hero and has no row.
        var row = JsonParser.instance.tankInfoV2Dictionary.GetValueOrDefault(id);
        // The tank's own data decides whether anything is shown; the row only supplies better
        // texts, and each falls back on the tank's own.
        if (DataManager_A.instance.GetTankData(id) is { } tank)
        {
            Show(tank.icon, row?.tankName ?? tank.tankName, row?.tankInfo ?? tank.info);
        }
    }

    private void Show(Sprite? picture, string titleKey, string textKey)
    {
        icon.Object.Active = true;
        icon.Sprite = picture;
        title.Text = Helper.GetText(titleKey);
        content.Text = Helper.GetText(textKey);
    }

    private void FadeTo(float alpha)
    {
        // Only one fade may run on the group, or a fade in and a fade out would pull against each
        // other. The new one starts from the current alpha, and it runs in real time so that it
        // also ends while the game stands still.
        Tween.KillAll(canvasGroup);
        canvasGroup.FadeTo(alpha, FadeSeconds).InRealTime();
    }
}
