namespace Velmor.ZombieAssets;

/// <summary>Walks a class's ancestry.</summary>
public static class TypeExtensions
{
    /// <summary>The nearest class first, ending before <see cref="object"/>.</summary>
    public static IEnumerable<Type> EnumerateWithBaseTypes(this Type type, bool includeSelf = true)
    {
        for (var next = includeSelf ? type : type.BaseType; next != null && next != typeof(object); next = next.BaseType)
        {
            yield return next;
        }
    }
}
