using System.Reflection;

namespace HarrowDeck.Dev;

/// <summary>What the running game holds on to.</summary>
/// <param name="Objects">The objects in its scenes.</param>
/// <param name="DeadObjects">Destroyed objects that something still refers to.</param>
/// <param name="Routines">Routines and awaited tasks.</param>
/// <param name="Tweens">Running tweens.</param>
/// <param name="Listeners">The callbacks on every object, event and static field.</param>
/// <param name="Kilobytes">The managed heap after a full collection.</param>
public sealed record Census(int Objects, int DeadObjects, int Routines, int Tweens, int Listeners, long Kilobytes)
{
    private const BindingFlags Declared = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    public static Census Take()
    {
        var (dead, listeners) = CountReachable();
        var runtime = Runtime.Current;
        return new Census(runtime.ObjectCount, dead, runtime.RoutineCount, runtime.Tweens.Count, listeners, GC.GetTotalMemory(true) >> 10);
    }

    private static (int Dead, int Listeners) CountReachable()
    {
        var seen = new HashSet<object>(ReferenceEqualityComparer.Instance);
        var waiting = new Stack<object?>(StaticFields().Select(static field => field.GetValue(null)));
        while (waiting.TryPop(out var next))
        {
            if (next != null && seen.Add(next))
            {
                foreach (var held in HeldBy(next))
                {
                    waiting.Push(held);
                }
            }
        }

        // A lambda that captures nothing is made once, when its line first runs, and holds nothing.
        var listeners = seen.OfType<Delegate>().Sum(static callback =>
            !callback.HasSingleTarget ? callback.GetInvocationList().Length : callback.Target?.GetType().Name is null or "<>c" ? 0 : 1);
        return (seen.OfType<SceneObject>().Count(static found => !found.IsAlive()), listeners);
    }

    private static IEnumerable<FieldInfo> StaticFields() => new[] { typeof(Runtime).Assembly, typeof(Core).Assembly }
        .SelectMany(static assembly => assembly.GetTypes())
        .Where(static type => !type.ContainsGenericParameters && !type.Name.StartsWith('<'))
        .SelectMany(static type => type.GetFields(Declared | BindingFlags.Static))
        .Where(static field => CanRefer(field.FieldType));

    private static bool CanRefer(Type type) => !type.IsPrimitive && !type.IsEnum && !type.IsPointer && !type.IsFunctionPointer;

    private static IEnumerable<object?> HeldBy(object holder) => holder switch
    {
        string or MemberInfo or Assembly or Thread => [],
        Delegate callback => callback.GetInvocationList().Select(static one => one.Target),
        Array items => CanRefer(items.GetType().GetElementType()!) ? items.Cast<object?>() : [],
        _ => FieldsOf(holder.GetType()).Select(field => field.GetValue(holder)),
    };

    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type == null
        ? []
        : type.GetFields(Declared | BindingFlags.Instance).Where(static field => CanRefer(field.FieldType)).Concat(FieldsOf(type.BaseType));
}
