/*
 * Loads a second copy of the game, content and test assemblies for each run and invokes the
 * script's counterpart there. Execute finds the twin method, CarryIn copies the captured state
 * into twin objects, GameRun.Host plays the script, and CarryOut writes results back. The list of
 * twins links the last two steps.
 */
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.Loader;

namespace Kelvadi.Game.Tests.Harness;

/// <summary>
/// Runs a script against a private copy of the game's assemblies. The game keeps run-wide statics, and this is what gives
/// every run its own. The engine has none, so it is shared and stays compiled.
/// </summary>
internal sealed class IsolatedRun : AssemblyLoadContext
{
    private const BindingFlags OwnFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    private static readonly string[] Private = ["Kelvadi.Game", "Kelvadi.Content", "Kelvadi.Game.Tests"];

    private readonly List<(object Original, object Twin)> _twins = [];

    public static void Execute(WorldOptions options, bool startsGame, Action<GameRun> script)
    {
        var run = new IsolatedRun();
        Type gameRun = run.TwinOf(typeof(GameRun));
        // Both copies come from the same assembly, so a metadata token names the same method in
        // each. The script must therefore be compiled into the assembly that holds GameRun.
        var body = (MethodInfo)gameRun.Module.ResolveMethod(script.Method.MetadataToken)!;
        Delegate twinScript = body.CreateDelegate(typeof(Action<>).MakeGenericType(gameRun), run.CarryIn(script.Target));

        // Without wrapping, a failed assertion reaches the test runner as itself. It also skips
        // CarryOut, so captured variables then keep their old values.
        gameRun.GetMethod(nameof(GameRun.Host))!.Invoke(null, BindingFlags.DoNotWrapExceptions, null, [options, startsGame, twinScript], null);
        run.CarryOut();
    }

    protected override Assembly? Load(AssemblyName name) =>
        Private.Contains(name.Name) ? LoadFromAssemblyPath(Path.Combine(AppContext.BaseDirectory, name.Name + ".dll")) : null;

    private static bool IsPrivate(Type type) => Private.Contains(type.Assembly.GetName().Name);

    /// <summary>
    /// Reflection does not return a base class's private fields for a derived type, hence the walk
    /// up the hierarchy.
    /// </summary>
    private static IEnumerable<FieldInfo> FieldsOf(Type? type) => type is null ? [] : type.GetFields(OwnFields).Concat(FieldsOf(type.BaseType));

    /// <summary>
    /// Pairs fields by position, which works because both types have the same definition. Delegate
    /// fields are left out and stay null in the twin.
    /// </summary>
    private static IEnumerable<(FieldInfo Original, FieldInfo Twin)> Pair(object original, object twin) =>
        FieldsOf(original.GetType()).Zip(FieldsOf(twin.GetType())).Where(pair => !pair.First.FieldType.IsAssignableTo(typeof(Delegate)));

    private Type TwinOf(Type type) => LoadFromAssemblyName(type.Assembly.GetName()).GetType(type.FullName!)!;

    /// <summary>Rebuilds a script's captured variables, and the test they may include, from the private types.</summary>
    private object? CarryIn(object? value)
    {
        if (value is null || !IsPrivate(value.GetType()))
            return value;

        if (value is Enum)
            return Enum.ToObject(TwinOf(value.GetType()), value);

        // No constructor runs, so a captured test gets no second temporary folder; its twin
        // receives the existing path with the other fields.
        object twin = RuntimeHelpers.GetUninitializedObject(TwinOf(value.GetType()));
        _twins.Add((value, twin));
        foreach ((FieldInfo from, FieldInfo to) in Pair(value, twin))
            to.SetValue(twin, CarryIn(from.GetValue(value)));

        return twin;
    }

    private void CarryOut()
    {
        foreach ((object original, object twin) in _twins)
        {
            foreach ((FieldInfo to, FieldInfo from) in Pair(original, twin))
            {
                // Equal field types are shared ones, such as int or string. A field of a private
                // class is passed over, as that object has its own entry in the list.
                if (to.FieldType == from.FieldType)
                    to.SetValue(original, from.GetValue(twin));
                else if (to.FieldType.IsEnum)
                    to.SetValue(original, Enum.ToObject(to.FieldType, from.GetValue(twin)!));
            }
        }
    }
}
