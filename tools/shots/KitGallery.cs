/*
 * Builds one canvas of sample widgets whose texts and figures are all written here, and KitTour
 * stages it as its only object. Build makes the dialog and the toast first, because the page's
 * START and Warn buttons capture them and switch them on when pressed. The private helpers each
 * return one finished piece, which Build stacks in a column above the quest list. Sprites are
 * looked up by name, so a renamed picture has to be renamed here too.
 */
namespace HarrowDeck.Dev;

/// <summary>One screen with the widgets of the kit on it, for looking at changes to them.</summary>
public static class KitGallery
{
    /// <summary>The button "START" opens the dialog.</summary>
    public static SceneObject Build()
    {
        // Both popups are passed to the canvas beside the page, not inside it, so the page's
        // column does not lay them out.
        var dialog = SampleDialog();
        var toast = Kit.Toast();
        toast.Label.Text = "Not enough <color=yellow>gold</color>!";
        var (energy, gold) = (Counter("icon_currency_energy_small", "25/30"), Counter("icon_currency_gold_small", "18,420"));
        // Grades 0 to 4 each appear once, so every grade's colour shows, and the bars read 5/20,
        // 0/20, 10/20, 15/20 and 20/20.
        var deck = Kit.Row(Theme.Tight, Card(1001, 1), Card(1004, 0), Card(1101, 2), Card(1306, 3), Card(1203, 4));
        var page = Kit.Column(
            Theme.Gap,
            Kit.Row(Theme.Gap, energy, gold, Kit.Spacer(), Kit.IconButton("icon_gear")),
            Kit.Space(14),
            Kit.Section(Kit.Plain("Battle Deck"), deck),
            Kit.Tabs(Kit.Plain("Daily"), Kit.Plain("Weekly"), Kit.Plain("Achievements")),
            Buttons(() => dialog.Object.Active = true, () => toast.Object.Active = true),
            Controls(),
            Languages(),
            Quests().Grow());
        return Kit.Canvas("Gallery", 0, Kit.Backdrop("lobby_pattern"), page.Fill(Theme.Gap), dialog, toast);
    }

    private static Amount Counter(string icon, string text)
    {
        var counter = Kit.Counter(icon, 260);
        counter.Label.Text = text;
        return counter;
    }

    /// <summary>
    /// The bar's text and its fill both come from the grade and agree only for grades 0 to 4: grade
    /// 3 gives 15/20 and 0.75. The tank number has to match a sprite, as in tank_1001.
    /// </summary>
    private static Card Card(int tank, int grade)
    {
        var card = Kit.Card(Theme.Grade(grade));
        card.Picture.Sprite = Sprite.Require($"tank_{tank}");
        (card.Corner.Text, card.Title.Text, card.Bar.Label.Text, card.Bar.Value) = ("Lv.12", "Boomer", $"{grade * 5}/20", grade / 4f);
        Kit.Tappable(card);
        return card;
    }

    /// <summary>
    /// The callbacks come in as parameters because the dialog and the toast are locals of Build.
    /// The locked button is there to show the look of a button that takes no input.
    /// </summary>
    private static SceneObject Buttons(Action start, Action warn)
    {
        var dot = Kit.RedDot();
        dot.Active = true;
        var locked = Kit.Button(Theme.Confirm, Kit.Plain("Claim")).Sized(220, 88);
        locked.Interactable = false;
        // PriceButton hands its price counter back through the out parameter, so the amount is
        // filled in after the button exists.
        var play = Kit.PriceButton(Theme.Main, Kit.Plain("START"), "icon_currency_energy_small", out var price, start).Sized(420, 200);
        price.Label.Text = "5";
        return Kit.Row(
            Theme.Gap,
            Kit.MenuButton("icon_quests", Kit.Plain("Quests")).With(dot),
            play,
            Kit.Column(Theme.Gap, Kit.Button(Theme.Special, Kit.Plain("Warn"), warn).Sized(220, 88), locked),
            Kit.IconButton("icon_fast", color: Theme.Danger, size: 150).Rounded());
    }

    private static SceneObject Controls()
    {
        // With a range of 0 to 10, the value 6 puts the slider at 60 percent, away from both ends.
        var slider = Kit.Slider(0, 10).Grow();
        slider.Value = 6;
        var tile = Kit.Tile("item_gem", Theme.Epic, 130);
        tile.Count.Text = "x120";
        var best = Kit.Pill(Kit.Plain("Best: wave 12"), Theme.Main);
        return Kit.Row(Theme.Gap, tile, Kit.Column(
            Theme.Tight,
            Kit.Row(Theme.Gap, Kit.Switch(isOn: true), Kit.Switch(), Kit.CheckBox(isOn: true), slider),
            Kit.Row(Theme.Gap, Kit.Field(Kit.Plain("Level")).Grow(), Kit.Tag(Kit.Plain("NEW")), best))
            .Grow()).OnPanel();
    }

    /// <summary>
    /// Each line pairs a script with its own font and carries markup tags, so glyphs and tags are
    /// seen together: colour in the first two, a link with underline in the third, bold and size in
    /// the last. The Japanese line is the longest.
    /// </summary>
    private static SceneObject Languages() => Kit.Well(
        Sample(Font.Korean, "같은 탱크를 <color=yellow>합치면</color> 더 강해져요."),
        Sample(Font.Japanese, "同じ戦車を<color=yellow>合体</color>させると、もっと強くなります。「直撃」で敵を倒しましょう。"),
        Sample(Font.SimplifiedChinese, "合并相同的坦克，<link=a><u>直接</u></link>变得更强。"),
        Sample(Font.TraditionalChinese, "合併相同的坦克，<b>直接</b>變得<size=130%>更強</size>。"));

    private static Label Sample(Font font, string text)
    {
        var label = Kit.Body(Kit.Plain(text));
        label.Font = font;
        return label;
    }

    /// <summary>
    /// The template name "Quest" is the key that NewItem asks for below, so the two strings must
    /// stay the same.
    /// </summary>
    private static RecyclingList Quests()
    {
        var list = Kit.List(Theme.Tight, new Template("Quest", () => Kit.Row(
            Theme.Gap,
            Kit.Icon("icon_medal", 96),
            Kit.Column(6, Kit.Label(Kit.Plain("Merge tanks")).Aligned(Align.Left), Kit.Bar(Theme.Confirm)).Grow(),
            Kit.Button(Theme.Confirm, Kit.Plain("Claim")).Sized(220, 100)).OnPanel().Tall(150)));
        // The index starts at 0 and the label at 1: row 0 reads 1/50 with a fill of 0.02, and row
        // 49 reads 50/50 with a full bar. Both are set on each call, so a row used again keeps no
        // old figures. The 50f keeps the division from rounding down to 0.
        list.Init(50, static (list, index) =>
        {
            var item = list.NewItem("Quest");
            var bar = item.Object.GetBelow<Bar>()!;
            (bar.Value, bar.Label.Text) = ((index + 1) / 50f, $"{index + 1}/50");
            return item;
        });
        return list;
    }

    private static Dialog SampleDialog()
    {
        var stats = Kit.Well(
            Kit.Stat(Kit.Plain("Attack"), Kit.Label(Kit.Plain("164")), Kit.Label(Kit.Plain("+12"), Theme.BodyText, Theme.Confirm)),
            Kit.Stat(Kit.Plain("Attack speed"), Kit.Label(Kit.Plain("1.20"))),
            Kit.Stat(Kit.Plain("Target"), Kit.Label(Kit.Plain("Front"))));
        var card = Kit.Card(Theme.Epic, 240, 336);
        (card.Picture.Sprite, card.Corner.Text, card.Title.Text) = (Sprite.Require("tank_1101"), "Lv.12", "Epic");
        (card.Bar.Value, card.Bar.Label.Text) = (0.35f, "7/20");
        var levelUp = Kit.PriceButton(Theme.Confirm, Kit.Plain("Level Up"), "icon_currency_gold_small", out var price);
        price.Label.SetNumber(1200, "N0");
        // The close callback cannot name the dialog local, which has no value inside its own
        // initialiser. It starts from the card instead and finds the dialog above it at the moment
        // of closing.
        var dialog = Kit.Dialog(
            Kit.Plain("Boomer"),
            close: () => card.Object.GetAbove<Dialog>()!.Hidden(),
            Kit.Row(Theme.Gap, card, stats.Grow()),
            Kit.Body(Kit.Plain("Shells burst and hurt every enemy nearby, for <color=green>60%</color> of the damage of a direct hit.")),
            Kit.Grid(4, Theme.Gap, Kit.Tile("item_gold"), Kit.Tile("item_gem"), Kit.Tile("item_elixir"), Kit.Tile("item_rarekey")),
            Kit.Row(Theme.Gap, Kit.Button(Theme.Neutral, Kit.Plain("Equip")).Tall(160), levelUp));
        return dialog.Tinted(Theme.Epic);
    }
}
