namespace HarrowDeck.Dev;

/// <summary>Goes back to the main page from anywhere, as a player would: by closing, giving up and doing as the tutorial says.</summary>
public sealed class WayHome(Player game, Watch watch)
{
    private const float PatienceSeconds = 90;

    private static readonly string[] WaysOut =
    [
        "Consent_Agree", "Confirm", "Battle_GiveUp", "Close", "Gacha_Skip", "Hero_Cancel", "Result_Return", "Card0", "Pause",
    ];

    private static readonly string[] MainPageControls = ["Lobby_Start", "Tab_Shop", "Tab_Heroes", "Tab_Upgrade", "Settings"];

    private bool IsHome => Time.Scale > 0 && MainPageControls.All(name => game.FindAll(name).Exists(Player.CanReach));

    public bool TryWalk()
    {
        for (var deadline = Time.RealNow + PatienceSeconds; !IsHome; game.Idle(0.25f))
        {
            if (Time.RealNow > deadline)
            {
                return false;
            }

            if (!TryClick(WaysOut) && !TryFollowTutorial() && !TryClick("Tab_Battle"))
            {
                // A tooltip has no button: a click beside it closes it.
                game.ClickAt(new Vector2(4, Screen.Centre.Y));
            }
        }

        return true;
    }

    /// <summary>Clicks the first of the named controls that the pointer can reach and use.</summary>
    public bool TryClick(params string[] names)
    {
        var controls = game.All<Control>().FindAll(control => names.Contains(control.Object.Name) && control.IsUsable);
        if (controls.Where(static control => Player.CanReach(control)).MinBy(control => names.IndexOf(control.Object.Name)) is not { } best)
        {
            return false;
        }

        watch.Note($"choose {best.Object.Name}");
        game.Click(best, patience: 0);
        return true;
    }

    /// <summary>Makes one move of those that the tutorial's panel asks for, if one is showing.</summary>
    public bool TryFollowTutorial()
    {
        if (TutorialManager.instance.IfAlive() is not { IsRunning: true } tutorial || tutorial.tutorialPhase >= tutorial.tutorials.Length)
        {
            return false;
        }

        if (tutorial.tutorialPhase == 1)
        {
            game.Drag(fromCell: 1, toCell: 2);
        }
        else
        {
            TryClick(tutorial.tutorialPhase switch { 0 => "Roll", 2 => "Slot0", _ => "Wave" });
        }

        game.Idle(0.2f);
        return true;
    }
}
