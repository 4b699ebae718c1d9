namespace HarrowDeck.UiKit;

/// <summary>Adjusts the kit's widgets in passing. Each returns what it was called on.</summary>
public static class Styling
{
    /// <summary>Keeps hold of a widget in the middle of a layout.</summary>
    public static T As<T>(this T widget, out T kept)
        where T : IDestroyable => kept = widget;

    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    public static Label Aligned(this Label label, Align align)
    {
        label.Align = align;
        return label;
    }

    public static Label Wrapped(this Label label)
    {
        label.Wraps = true;
        return label;
    }

    /// <summary>Binds a click as the scene's own.</summary>
    public static T OnClick<T>(this T button, Action? action)
        where T : Button
    {
        button.Clicked += action;
        return button;
    }

    /// <summary>Drops the click sound, for a control whose handler plays its own.</summary>
    public static T Silent<T>(this T control)
        where T : Control
    {
        control.Object.Require<PressLook>().IsSilent = true;
        return control;
    }

    extension<T>(T layout)
        where T : Layout
    {
        public T Aligned(Align align)
        {
            layout.Align = align;
            return layout;
        }

        public T Spaced(float gap)
        {
            layout.Gap = gap;
            return layout;
        }

        public T Padded(float all) => layout.Padded(all, all);

        public T Padded(float sides, float ends) => layout.Padded(sides, ends, sides, ends);

        public T Padded(float left, float top, float right, float bottom)
        {
            layout.Padding = new Padding(left, top, right, bottom);
            return layout;
        }

        /// <summary>Gives it an outlined ground and a padding. The ground is the <see cref="Box"/> on its object.</summary>
        public T OnPanel(Color? color = null, float radius = Theme.Radius) =>
            layout.Padded(Theme.Gap).Carrying(Kit.NewBox(color ?? Theme.Raised, radius, Theme.Outline));

        /// <summary>Gives it a sunken ground without an outline, and a padding.</summary>
        public T InWell(Color? color = null, float radius = Theme.SmallRadius) =>
            layout.Padded(Theme.Gap, Theme.Tight).Carrying(Kit.NewBox(color ?? Theme.Sunken, radius, outline: 0));
    }
}
