/*
 * Keeps one list of components per loop step and calls them from it. Add asks StepsOf which steps
 * a type overrides; a component with a start step still due is listed for that alone, and Start
 * lists it for the rest. Each component records its places, so Remove can empty a slot without a
 * search or a shift. CallAll closes the gaps before the next round of calls.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace HarrowDeck.Engine.Scenes;

/// <summary>
/// The values index StepMethods, lists, LoopPlaces and the override arrays, so order and number
/// must agree in all of them.
/// </summary>
internal enum LoopStep
{
    Start,
    Physics,
    Update,
    LateUpdate,
}

/// <summary>A component's place in the list of each <see cref="LoopStep"/>, counted from 1; 0 where it is not listed.</summary>
[InlineArray(4)]
internal struct LoopPlaces
{
    /// <summary>
    /// The runtime repeats this field four times, and the places are reached by index, as in
    /// Places[0].
    /// </summary>
    private int first;
}

/// <summary>Calls the running components in the order they were enabled, each only for the steps that it overrides.</summary>
internal sealed class ComponentLoop
{
    private static readonly string[] StepMethods = ["OnStart", "OnPhysicsStep", "OnUpdate", "OnLateUpdate"];
    private static readonly Dictionary<Type, bool[]> OverriddenSteps = [];

    private readonly List<Component?>[] lists = [[], [], [], []];

    public void Add(Component component)
    {
        var overridden = StepsOf(component.GetType());
        if (overridden[(int)LoopStep.Start] && !component.IsStarted)
        {
            Enlist(component, (int)LoopStep.Start);
            return;
        }

        for (var step = (int)LoopStep.Physics; step < lists.Length; step++)
        {
            if (overridden[step])
            {
                Enlist(component, step);
            }
        }
    }

    public void Remove(Component component)
    {
        for (var step = 0; step < lists.Length; step++)
        {
            if (component.Places[step] > 0)
            {
                lists[step][component.Places[step] - 1] = null;
                component.Places[step] = 0;
            }
        }
    }

    public void Start()
    {
        // A start step may enable further components, which then start in this same pass.
        var waiting = lists[(int)LoopStep.Start];
        // Count is read anew each time, which takes in components enlisted during the pass.
        for (var i = 0; i < waiting.Count; i++)
        {
            if (waiting[i] is { } component)
            {
                // Remove must precede Add, which overwrites places. The call comes last, so a
                // start step that disables its component finds it listed and can take it out.
                Remove(component);
                component.IsStarted = true;
                Add(component);
                component.Call(LoopStep.Start);
            }
        }

        // Each slot is null by now, so no component keeps a place in the emptied list.
        waiting.Clear();
    }

    public void PhysicsStep() => CallAll(LoopStep.Physics);

    public void Update() => CallAll(LoopStep.Update);

    public void LateUpdate() => CallAll(LoopStep.LateUpdate);

    private static bool[] StepsOf(Type type)
    {
        if (!OverriddenSteps.TryGetValue(type, out var steps))
        {
            steps = OverriddenSteps[type] = FindOverrides(type);
        }

        return steps;
    }

    /// <summary>
    /// Reflection reports the most derived class that declares the method, so an override inherited
    /// from a base class counts too. The result is cached per type.
    /// </summary>
    private static bool[] FindOverrides(Type type) => Array.ConvertAll(
        StepMethods,
        name => type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [])?.DeclaringType != typeof(Component));

    private void Enlist(Component component, int step)
    {
        lists[step].Add(component);
        component.Places[step] = lists[step].Count;
    }

    private void CallAll(LoopStep step)
    {
        var list = lists[(int)step];
        var count = 0;
        for (var i = 0; i < list.Count; i++)
        {
            if (list[i] is { } component)
            {
                // Closing gaps moves components, so their places must follow: with A, null, B the
                // place of B goes from 3 to 2.
                list[count++] = component;
                component.Places[(int)step] = count;
            }
        }

        list.RemoveRange(count, list.Count - count);
        for (var i = 0; i < count; i++)
        {
            // A slot turns null when an earlier call in this pass disables its component. Those
            // enabled meanwhile lie beyond count and wait for the next pass.
            list[i]?.Call(step);
        }
    }
}
