/*
 * Guards against state that leaks from one run to the next through static fields. One test
 * reflects over two assemblies, spoils each changing static in turn and runs its class's reset
 * method to see whether the spoilt value goes away. The other plays the same short level before
 * and after a busier game and compares the transcripts. IsPutBack makes the check for a single
 * field and takes its wrong value from Spoilt.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using Vexley.Playtest;

namespace Vexley.Tests;

public class StaticStateTests
{
    private const BindingFlags OwnStatics = BindingFlags.Static | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>The host clears its own slots as it ends, and a singleton that has been destroyed counts as none.</summary>
    private static readonly string[] ResetAnotherWay = ["Host", "SystemSlot`1", "MonoSingleton`1"];

    [Fact]
    public void Every_changing_static_of_the_engine_and_the_rules_is_put_back()
    {
        // Readonly and const fields are skipped because a reset cannot assign them, so the
        // contents of a readonly collection are not checked here. Exempt types are matched by bare
        // name without namespace, and a generic one carries its arity, as in SystemSlot`1.
        var changing =
            from assembly in new[] { typeof(Host).Assembly, typeof(Statics).Assembly }
            from type in assembly.GetTypes()
            where !type.IsDefined(typeof(CompilerGeneratedAttribute)) && !ResetAnotherWay.Contains(type.Name)
            from field in type.GetFields(OwnStatics)
            where !field.IsInitOnly && !field.IsLiteral
            select field;

        Assert.Empty(changing.Where(field => !IsPutBack(field)).Select(field => $"{field.DeclaringType}.{field.Name}").ToList());
    }

    [Fact]
    public void A_game_plays_the_same_whatever_ran_before_it()
    {
        var first = Play();
        // Leaves as much behind as it can: a solved puzzle, a message and a parent gate that
        // nothing here closes, and a scene load only five steps old when the game is disposed.
        using (var other = TestGame.At("PuzzleSelector", record => record.DebugProgressionGetAllPuzzlePieces()))
        {
            new PuzzleHands(MenuDevice.Pad, other.Host.Step).Choose("DoubleJump").AwaitBoard().Solve(pieces: 1);
            GameManager.Instance.ShowMessage("MessageNotEnoughPieces");
            ParentGate.ShowParentGate(null);
            GameManager.Instance.SceneLoad("Level01");
            other.Step(5);
        }
        Assert.Equal(first, Play());

        static string Play()
        {
            using var game = TestGame.At("Level01");
            game.Hold(Key.Right, Key.Space).Run(6);
            // Timings differ between runs, so those lines are dropped and the data folder is cut
            // out. The hero's position and the dice state are appended to catch a divergence that
            // printed nothing.
            var untimed = game.Lines.Where(line => !line.Contains(" took "));
            return string.Join('\n', untimed).Replace(Device.DataFolder, "") + game.Hero.GetPosition() + Dice.Shared.State;
        }
    }

    /// <summary>Spoils the field, runs its class's reset, and looks whether that wrote to it.</summary>
    private static bool IsPutBack(FieldInfo field)
    {
        // A class without a reset method fails for each changing static it has, and one with two
        // such methods makes SingleOrDefault throw.
        if (field.DeclaringType!.GetMethods(OwnStatics)
            .SingleOrDefault(method => method.IsDefined(typeof(ResetStaticsAttribute))) is not { } reset)
        {
            return false;
        }

        var clean = field.GetValue(null);
        // A nullable type is unwrapped first, so a bool? is spoilt with a plain bool. A field for
        // which no wrong value can be made passes unchecked.
        if (Spoilt(Nullable.GetUnderlyingType(field.FieldType) ?? field.FieldType, clean) is not { } spoilt)
        {
            return true;
        }

        // The clean value goes back last, whatever the reset wrote, so the check does not itself
        // leave a spoilt field for later tests.
        field.SetValue(null, spoilt);
        reset.Invoke(null, null);
        var after = field.GetValue(null);
        field.SetValue(null, clean);
        // Boxed values have no lasting identity and are compared by value: an int spoilt to 77 and
        // reset to 0 passes. References are compared by identity, so a fresh object counts as put
        // back.
        return field.FieldType.IsValueType ? !spoilt.Equals(after) : !ReferenceEquals(spoilt, after);
    }

    /// <summary>Some value other than the clean one; null for a type of which none can be made up.</summary>
    private static object? Spoilt(Type type, object? clean) => type switch
    {
        _ when type == typeof(bool) => !(clean as bool? ?? false),
        _ when type == typeof(string) => "spoilt",
        { IsEnum: true } => Enum.ToObject(type, 77),
        { IsPrimitive: true } => Convert.ChangeType(77, type, null),
        { IsValueType: true } => clean is null ? Activator.CreateInstance(type) : null,
        _ when type == typeof(Action) => new Action(() => { }),
        _ when type.IsAbstract || type.IsArray || type.IsSubclassOf(typeof(Delegate)) => null,
        _ => type.Namespace?.StartsWith("System") == true ? Activator.CreateInstance(type) : RuntimeHelpers.GetUninitializedObject(type),
    };
}
