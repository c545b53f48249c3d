using System.Collections.Concurrent;
using System.Reflection;

namespace Rivuzav.Core;

/// <summary>The saved members of a record type: its instance fields, public and private, in declaration order.</summary>
internal sealed class RecordShape
{
    private const BindingFlags Instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    private static readonly ConcurrentDictionary<Type, RecordShape> Shapes = new();

    private readonly Type type;
    private readonly ConstructorInfo? loadingConstructor;
    private readonly bool[] isOptional;

    private RecordShape(Type type)
    {
        if (!IsRecord(type))
        {
            throw new NotSupportedException($"{type} cannot be saved: it is not marked as serializable.");
        }

        this.type = type;
        loadingConstructor = type.GetConstructor(Instance, [typeof(Loading)]);
        Fields = [.. type.GetFields(Instance)
            .Where(field => !field.IsDefined(typeof(NonSerializedAttribute)))
            .OrderBy(field => field.MetadataToken)];
        var nullability = new NullabilityInfoContext();
        isOptional = Array.ConvertAll(Fields, field => nullability.Create(field).ReadState == NullabilityState.Nullable);
    }

    public FieldInfo[] Fields { get; }

    public static RecordShape Of(Type type) => Shapes.GetOrAdd(type, static type => new RecordShape(type));

    /// <summary>The class name that files give one of the game's own types.</summary>
    public static string NameOf(Type type) => type.GetCustomAttribute<SavedAsAttribute>()?.Name ?? type.Name;

    /// <summary>The record types that may stand in a member of the declared type.</summary>
    public static IEnumerable<Type> Candidates(Type declared) =>
        declared.IsInterface ? declared.Assembly.GetTypes().Where(declared.IsAssignableFrom).Where(IsRecord) : [declared];

    /// <summary>A record with its defaults, which the members that an older file lacks keep.</summary>
    public object Create() => loadingConstructor?.Invoke([default(Loading)]) ?? Activator.CreateInstance(type, nonPublic: true)!;

    /// <summary>Stores a value that was read. A member that may not be null keeps its default in place of one.</summary>
    public void Set(object record, int member, object? value)
    {
        if (value != null || isOptional[member])
        {
            Fields[member].SetValue(record, value);
        }
    }

    private static bool IsRecord(Type type) => type.IsDefined(typeof(SerializableAttribute), inherit: false);
}
