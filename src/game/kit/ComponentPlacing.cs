/*
 * Forwards each placing call to the component's object, then hands back the component instead of
 * that object. This lets a chain go on to members of the component's own type, as when
 * Kit.IconButton calls Sized, Named and then OnClick on a KitButton.
 */
namespace HarrowDeck.UiKit;

/// <summary>All of <see cref="Placing"/> for a component's object. Each returns the component, so that it keeps its type.</summary>
public static class ComponentPlacing
{
    extension<T>(T part)
        where T : Component
    {
        public T Sized(float width, float height) => After(part.Object.Sized(width, height), part);

        public T Wide(float width) => After(part.Object.Wide(width), part);

        public T Tall(float height) => After(part.Object.Tall(height), part);

        public T Grow(float share = 1) => After(part.Object.Grow(share), part);

        public T Pin(Align place, float x = 0, float y = 0) => After(part.Object.Pin(place, x, y), part);

        public T Hang(Align place, float x = 0, float y = 0) => After(part.Object.Hang(place, x, y), part);

        public T Fill(float margin = 0) => After(part.Object.Fill(margin), part);

        public T Fill(float left, float top, float right, float bottom) => After(part.Object.Fill(left, top, right, bottom), part);

        public T DockTop(float height, float down = 0, float sides = 0) => After(part.Object.DockTop(height, down, sides), part);

        public T DockBottom(float height, float up = 0, float sides = 0) => After(part.Object.DockBottom(height, up, sides), part);

        public T Named(string name) => After(part.Object.Named(name), part);

        public T Hidden() => After(part.Object.Hidden(), part);

        public T Turned(float degrees) => After(part.Object.Turned(degrees), part);

        public T Carrying(params ReadOnlySpan<Component> components) => After(part.Object.Carrying(components), part);

        // Returns the parent, not the children, so nested calls read as a tree: in Kit.Button the
        // face takes the content, which takes the label.
        public T With(params ReadOnlySpan<SceneObject> children) => After(part.Object.With(children), part);
    }

    /// <summary>
    /// The first argument is there only to be evaluated: C# runs the placing call before entering
    /// this method, which then ignores its result.
    /// </summary>
    internal static T After<T>(SceneObject _, T part) => part;
}
