namespace HarrowDeck.Dev;

/// <summary>The monkey's hand. It only ever feeds the pointer and the keyboard, so the game's hit-testing decides what happens.</summary>
public sealed class Gestures(Player game, Rng dice, Watch watch)
{
    private readonly Dictionary<string, int> timesAimedAt = [];

    public void MakeOne()
    {
        switch (dice.Range(0, 100))
        {
            case < 48:
                Click(Aim("click"));
                break;
            case < 58:
                ClickTwice();
                break;
            case < 64:
                Click(Anywhere("click"));
                break;
            case < 76:
                Drag();
                break;
            case < 83:
                Pointer.Move(Aim("scroll"));
                Pointer.Scroll(dice.Range(-12, 8));
                break;
            case < 87:
                Hold();
                break;
            case 87:
                watch.Note("escape");
                Keyboard.Press(Key.Escape);
                break;
            case 88:
                LookAway();
                break;
            default:
                game.Step(dice.Range(10, 150));
                break;
        }

        game.Step(dice.Range(1, 14));
    }

    // Thirty cards of a list count as one kind, or the button beside them would hardly ever be pressed.
    private static string KindOf(SceneObject target) =>
        $"{target.GetAbove<PopupPage>()?.ePopupType}/{string.Concat(target.Name.Where(static letter => !char.IsDigit(letter)))}";

    private void Click(Vector2 point)
    {
        Pointer.Move(point);
        Pointer.Press();
        game.Step(dice.Range(0, 4));
        Pointer.Release();
    }

    // With no frame in between, both clicks arrive at once, as they do after a slow frame.
    private void ClickTwice()
    {
        var point = Aim("double-click");
        Click(point);
        game.Step(dice.Range(0, 8));
        Click(dice.Fraction() < 0.7f ? point : Aim("and at once click"));
    }

    private void Drag()
    {
        var from = dice.Fraction() < 0.5f && GameManager.instance.IsAlive() ? AnyCell("drag") : Aim("drag");
        var to = dice.Fraction() < 0.7f && GameManager.instance.IsAlive() ? AnyCell("to") : Anywhere("to");
        game.Press(from);
        for (int frames = dice.Range(1, 25), frame = 1; frame <= frames; frame++)
        {
            game.MoveTo(Vector2.Lerp(from, to, (float)frame / frames));
        }

        LetGo();
    }

    private void Hold()
    {
        game.Press(Aim("hold"));
        game.Step(dice.Range(20, 120));
        LetGo();
    }

    private void LookAway()
    {
        watch.Note("go to the background");
        Runtime.Current.ReportPause(true);
        game.Clock.Advance(TimeSpan.FromSeconds(dice.Range(0, 30)));
        game.Step(dice.Range(0, 10));
        Runtime.Current.ReportPause(false);
    }

    private void LetGo()
    {
        if (dice.Fraction() < 0.1f)
        {
            watch.Note("lose the focus");
            Pointer.Cancel();
        }
        else
        {
            Pointer.Release();
        }
    }

    /// <summary>The middle of something that answers the pointer. Of a few kinds picked blindly, it takes the one tried least.</summary>
    private Vector2 Aim(string gesture)
    {
        var kinds = game.Objects.Where(static found => found.Get<IPointerHandler>() != null && Player.CanReach(found))
            .GroupBy(KindOf)
            .ToList();
        if (kinds.Count == 0)
        {
            return Anywhere(gesture);
        }

        var kind = Enumerable.Range(0, dice.Range(1, 5))
            .Select(_ => dice.Pick(kinds))
            .MinBy(picked => timesAimedAt.GetValueOrDefault(picked.Key))!;
        var target = dice.Pick([.. kind]);
        timesAimedAt[kind.Key] = timesAimedAt.GetValueOrDefault(kind.Key) + 1;
        watch.Note($"{gesture} {target.Parent?.Name}/{target.Name}");
        return Player.ScreenPoint(target);
    }

    private Vector2 AnyCell(string gesture)
    {
        var cell = dice.Range(0, TankManager.instance.placedTanks.Count);
        watch.Note($"{gesture} cell {cell}");
        return Player.CellPoint(cell);
    }

    // A little of it lies in the bars around the picture.
    private Vector2 Anywhere(string gesture)
    {
        var point = new Vector2(dice.Range(-20, Screen.Width + 20), dice.Range(-20, Screen.Height + 20));
        watch.Note($"{gesture} {point}");
        return point;
    }
}
