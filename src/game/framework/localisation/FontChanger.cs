namespace HarrowDeck.Framework.Localisation;

/// <summary>Gives the labels below its object the font of the player's language.</summary>
public sealed class FontChanger : Component
{
    public List<Label> textComponents = [];
    public Font? targetFont;

    public void UpdateFont()
    {
        var language = (ELANGUAGE_TYPE)Core.DM.optionData.language;
        Log.Info($"UpdateFont ({language})");
        var fonts = FontController.instance;
        targetFont = fonts.FontOf(language) ?? targetFont;
        if (targetFont == null)
        {
            return;
        }

        // Labels that are built later follow the current font.
        Font.Current = targetFont;
        foreach (var label in textComponents)
        {
            if (label.IsAlive() && !fonts.IsDisplayFont(label.Font))
            {
                label.Font = targetFont;
            }
        }
    }

    protected override void OnStart() => textComponents = Object.GetAllBelow<Label>(includeInactive: true);
}
