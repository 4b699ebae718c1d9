namespace HarrowDeck.UiKit;

/// <summary>The chunky button, which keeps its proportions at any height.</summary>
public sealed class KitButton : Button
{
    private float shapedHeight;
    private float chosenFontSize = Theme.LabelText;

    public required Box Face { get; init; }

    /// <summary>The column on the face that holds the label.</summary>
    public required ColumnLayout Content { get; init; }

    public required Label Label { get; init; }

    /// <summary>Makes it a disc or a pill.</summary>
    public KitButton Rounded()
    {
        Face.Radius = Kit.Round;
        return this;
    }

    protected override void OnEnable() => Shape();

    protected override void OnLateUpdate() => Shape();

    private void Shape()
    {
        var height = Object.Rect.Size.Y;
        if (height == shapedHeight || height <= 0)
        {
            return;
        }

        shapedHeight = height;
        Face.Lip = Math.Clamp(height * 0.085f, 7, 16);
        Face.Gloss = Math.Clamp(height * 0.15f, 10, 26);
        Face.Radius = Face.Radius == Kit.Round ? Kit.Round : Math.Clamp(height * 0.25f, 18, 48);
        var sides = Math.Min(Object.Rect.Size.X * 0.05f, Theme.Gap) + Theme.Outline;
        Content.Fill(sides, Theme.Outline, sides, Face.Lip + Theme.Outline);

        // A size that the layout chose for the label stands.
        if (Label.FontSize == chosenFontSize)
        {
            var share = Content.Object.Children.Count > 1 ? 0.32f : 0.38f;
            Label.FontSize = chosenFontSize = Math.Clamp(MathF.Round(height * share), Theme.BodyText, Theme.HugeText);
        }
    }
}
