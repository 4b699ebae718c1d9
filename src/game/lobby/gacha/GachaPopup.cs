namespace HarrowDeck.Lobby.Gacha;

/// <summary>Turns the drawn tanks over, one card to a click, and then hands on to their list.</summary>
public sealed class GachaPopup : PopupPage
{
    public required Animator animator;
    public required HeroCard heroCard;
    public required Label infoText;

    /// <summary>How many cards are still in the box.</summary>
    public required Label remainText;

    /// <summary>Marks a draw of a tank owned already, which gave nothing.</summary>
    public required SceneObject objOwned;
    public float delayTime = 1;

    /// <summary>A click is taken as asking for the next card.</summary>
    public bool isCanClosePop;
    public bool isNext;

    private Routine? reveal;

    /// <summary>A draw's record has no grade of its own, but a special tank is never held below epic.</summary>
    public static int ShownGrade(Character drawn) =>
        drawn.MasterRow.isSpecial ? Math.Max(drawn.grade, (int)CommonData.TankGrade.epic) : drawn.grade;

    public override void OpenPopup()
    {
        // The hook also runs when a popup above this one closes, and the reveal then goes on where it was.
        if (reveal != null)
        {
            return;
        }

        isCanClosePop = false;
        Tween.After(this, delayTime, WaitingEffect);
        UpdatePopup();
        reveal = StartRoutine(Reveal());
    }

    public void WaitingEffect() => isCanClosePop = true;

    public void ClickNext() => isNext |= isCanClosePop;

    /// <summary>Hands on to the list of what the box gave, unless it gave nothing at all.</summary>
    public void ClickSkip()
    {
        ClickClosePopup();
        if (Core.STATE.GetGachaGains().Count > 0)
        {
            GlobalUI.instance.OpenPopup(EPOPUP_TYPE.GACHA_RESULT);
        }
    }

    public override void ClickClosePopup() => GlobalUI.instance.ClosePopup(ePopupType);

    protected override void OnDisable()
    {
        Tween.KillAll(this);
        reveal?.Stop();
        reveal = null;
    }

    private IEnumerator<Wait> Reveal()
    {
        var drawn = Core.STATE.gachaCahracters;
        for (var i = 0; i < drawn.Count; i++)
        {
            isNext = false;
            Show(drawn[i], cardsLeft: drawn.Count - i - 1);
            yield return Wait.Until(() => isNext);
        }

        yield return Wait.Frame;
        ClickSkip();
    }

    private void Show(Character hero, int cardsLeft)
    {
        var tank = hero.MasterRow;
        heroCard.SetCard(hero);
        heroCard.levelText.SetActive(false);
        heroCard.cardCountSlider.SetActive(false);
        heroCard.objLvUp.Active = false;
        heroCard.gradeImage.Sprite = Helper.GetGradeBackSprite(ShownGrade(hero));
        var isBlank = Core.STATE.IsGachaBlank(hero);
        heroCard.SetDim(isBlank);
        objOwned.Active = isBlank;
        infoText.Text = Helper.GetText(isBlank ? "Gacha_OwnedNoCard" : tank.tankInfo);
        remainText.Text = cardsLeft > 0 ? $"x{cardsLeft}" : "";
        animator.Fire(tank.isSpecial ? GachaShow.PlaySpecial : GachaShow.PlayNormal);
    }
}
