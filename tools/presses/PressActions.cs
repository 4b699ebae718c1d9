/*
 * Puts into words what a press on a scene object sets off, for the last line of a PressFault. The
 * running handler components of the object are each turned into a phrase. For buttons and toggles
 * the phrase comes from reflection: the delegate held in a non-public field is split into its
 * listeners. A listener that is a named method is given by type and name, while a lambda has its
 * IL bytes walked to find which of the game's methods it refers to.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace HarrowDeck.Dev;

/// <summary>Says what a press on a control does, from the handlers on its object: a button's listeners by name, a tank, a scroll.</summary>
public static class PressActions
{
    private const BindingFlags Fields = BindingFlags.Instance | BindingFlags.NonPublic;

    private static readonly Dictionary<short, OpCode> OpCodes = typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(static field => (OpCode)field.GetValue(null)!).ToDictionary(static code => code.Value);

    public static string Of(SceneObject? target)
    {
        if (target == null)
        {
            return "nothing";
        }

        var said = new List<string>();
        foreach (var component in target.Components)
        {
            // The same test as PressSurvey.IsControl: if the two part, a control could be reported
            // as doing nothing.
            if (component is { IsRunning: true } and (IPressHandler or IHoldHandler or IReleaseHandler or IClickHandler))
            {
                said.Add(Of(component));
            }
        }

        return said.Count == 0 ? "nothing" : string.Join("; ", said);
    }

    private static string Of(Component handler) => handler switch
    {
        Button button => $"click {Listeners(button, typeof(Button), "Clicked", "Listeners")}",
        Toggle toggle => $"toggle {Listeners(toggle, typeof(Toggle), "Changed", "Listeners")}",
        TextField => "a text field takes the focus",
        ScrollView => "a scroll stops gliding",
        TankDrag => "a tank: drag to move or merge",
        _ => handler.GetType().Name,
    };

    private static string Listeners(object owner, Type type, params string[] events)
    {
        var names = new List<string>();
        foreach (var name in events)
        {
            // GetField does not return a base class's private fields, so the caller passes the
            // declaring type, not the owner's runtime type. A name that matches no field, or a
            // field holding null, is skipped silently.
            if (type.GetField(name, Fields)?.GetValue(owner) is Delegate listeners)
            {
                names.AddRange(listeners.GetInvocationList().Select(static listener => Name(listener.Method)));
            }
        }

        return names.Count == 0 ? "(no listener)" : string.Join(", ", names);
    }

    /// <summary>A method by its type and name; a lambda by the method it is written in, and the game's methods that it calls.</summary>
    private static string Name(MethodInfo method)
    {
        if (!method.Name.StartsWith('<'))
        {
            return $"{method.DeclaringType?.Name}.{method.Name}";
        }

        var type = method.DeclaringType;
        while (type is { Name: ['<', ..] })
        {
            type = type.DeclaringType;
        }

        // A lambda written in Begin has a name like <Begin>b__0, and the slice from 1 to the '>'
        // at 6 gives Begin.
        var within = method.Name[1..method.Name.IndexOf('>', StringComparison.Ordinal)];
        // IsSpecialName drops constructors and property accessors; the '<' test drops nested
        // lambdas, whose own calls are not followed.
        var calls = Calls(method).Where(static called => IsOfTheGame(called) && !called.IsSpecialName && !called.Name.StartsWith('<'))
            .Select(static called => $"{called.DeclaringType!.Name}.{called.Name}").Distinct().ToList();
        return $"a lambda in {type?.Name}.{within}" + (calls.Count == 0 ? "" : $" calling {string.Join(", ", calls)}");
    }

    private static bool IsOfTheGame(MethodBase method) =>
        method.DeclaringType?.Namespace?.StartsWith("HarrowDeck", StringComparison.Ordinal) == true;

    /// <summary>The methods that a method calls, read from its instructions.</summary>
    private static List<MethodBase> Calls(MethodInfo method)
    {
        var calls = new List<MethodBase>();
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        for (var at = 0; at < code.Length;)
        {
            // Two-byte opcodes start with 0xFE and are keyed as a signed short: FE 01 becomes
            // -511, as OpCode.Value has it.
            var value = code[at] == 0xFE && at + 1 < code.Length ? (short)(0xFE00 | code[at + 1]) : code[at];
            if (!OpCodes.TryGetValue(value, out var op))
            {
                // Without the opcode its operand's length is unknown, so the walk ends and keeps
                // the calls found so far.
                break;
            }

            at += op.Size;
            // InlineMethod also covers newobj and ldftn, so constructors and methods only made
            // into delegates are collected too.
            if (op.OperandType == OperandType.InlineMethod && at + 4 <= code.Length)
            {
                try
                {
                    if (method.Module.ResolveMethod(BitConverter.ToInt32(code, at)) is { } called)
                    {
                        calls.Add(called);
                    }
                }
                catch (ArgumentException)
                {
                    // A generic method of the lambda's own type is out of reach here, and says little.
                }
            }

            // Each operand must be skipped exactly, or its bytes would be read as opcodes. A
            // switch holds a count and then that many 4-byte targets: 3 targets take 4 + 12 = 16
            // bytes.
            at += op.OperandType switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
                _ => 4,
            };
        }

        return calls;
    }
}
