using System.Collections;

namespace Rivuzav.Core;

/// <summary>
/// Turns the nodes of a parsed file into records. The declared types of the records decide what is built, never the
/// file, and the work that a file can cause is bounded.
/// </summary>
/// <typeparam name="TNode">A value as the format's parser gives it.</typeparam>
internal abstract class RecordBuilder<TNode>
{
    protected const int MaxItems = 100_000;

    private const int MaxDepth = 32;
    private const int MaxValues = 1_000_000;

    // Spans are added to dates and to each other, which must not overflow.
    private static readonly TimeSpan LongestSpan = TimeSpan.FromDays(365 * 1000);

    private readonly List<ICheckedRecord> toCheck = [];
    private readonly Dictionary<object, object> built = [];
    private int depth;
    private int values;

    /// <summary>Builds the root record.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or holds something else.</exception>
    public T BuildRoot<T>(Func<TNode> parse)
        where T : class => (T)BuildRoot(parse, typeof(T));

    /// <summary>Builds the root record, of the given type.</summary>
    /// <exception cref="InvalidDataException">The file is damaged or holds something else.</exception>
    public object BuildRoot(Func<TNode> parse, Type type)
    {
        try
        {
            object root = Required(parse(), type);
            ICheckedRecord? unsound = toCheck.Find(record => !record.IsSound());
            return unsound == null ? root : throw Damaged($"an impossible {unsound.GetType().Name}");
        }
        catch (Exception exception) when (exception is not InvalidDataException)
        {
            // The parsers answer damage with many kinds of exception; callers need only one.
            throw new InvalidDataException(exception.Message, exception);
        }
    }

    protected static InvalidDataException Damaged(string what) => new($"The file holds {what}.");

    protected abstract bool IsNull(TNode node, Type declared);

    /// <summary>What tells a node from all others, and is the same wherever the file refers to it.</summary>
    protected abstract object IdentityOf(TNode node);

    /// <summary>A number, truth value, text, time or enumeration value.</summary>
    protected abstract object Scalar(TNode node, Type type);

    protected abstract IEnumerable<TNode> Items(TNode node, Type type);

    protected abstract IEnumerable<(TNode Key, TNode Value)> Entries(TNode node);

    /// <summary>Which of the types that may stand for the declared one the node holds.</summary>
    protected abstract Type RecordTypeOf(TNode node, Type declared);

    protected abstract bool TryMember(TNode node, string field, out TNode member);

    private static bool IsScalar(Type type) =>
        type.IsPrimitive || type.IsEnum || type == typeof(string) || type == typeof(DateTime) || type == typeof(TimeSpan);

    private object Required(TNode node, Type type) => Build(node, type) ?? throw Damaged($"a missing {type.Name}");

    private object? Build(TNode node, Type type)
    {
        if (++values > MaxValues || depth > MaxDepth)
        {
            throw Damaged("too much");
        }

        if (IsNull(node, type))
        {
            return null;
        }

        depth++;
        Type plain = Nullable.GetUnderlyingType(type) ?? type;
        object value = IsScalar(plain) ? BuildScalar(node, plain) : BuildComposite(node, plain);
        depth--;
        return plain.IsInstanceOfType(value) ? value : throw Damaged($"a {value.GetType().Name} in place of a {type.Name}");
    }

    private object BuildScalar(TNode node, Type type)
    {
        object value = Scalar(node, type);
        bool isImpossible = (type.IsEnum && !Enum.IsDefined(type, value))
            || (value is TimeSpan span && (span > LongestSpan || span < -LongestSpan));
        return isImpossible ? throw Damaged($"the impossible {type.Name} {value}") : value;
    }

    private object BuildComposite(TNode node, Type type)
    {
        object identity = IdentityOf(node);
        if (!built.TryGetValue(identity, out object? value))
        {
            value = type.IsSequence() ? BuildSequence(node, type)
                : type.IsDictionary() ? BuildDictionary(node, type)
                : BuildRecord(node, RecordTypeOf(node, type), identity);
            built[identity] = value;
        }

        return value;
    }

    private object BuildSequence(TNode node, Type type)
    {
        Type itemType = type.ItemType();
        object[] items = [.. Bounded(Items(node, type)).Select(item => Required(item, itemType))];
        var array = Array.CreateInstance(itemType, items.Length);
        Array.Copy(items, array, items.Length);
        return type.IsArray ? array : Activator.CreateInstance(type, [array])!;
    }

    private object BuildDictionary(TNode node, Type type)
    {
        var dictionary = (IDictionary)Activator.CreateInstance(type)!;
        foreach ((TNode key, TNode value) in Bounded(Entries(node)))
        {
            dictionary.Add(Required(key, type.GenericTypeArguments[0]), Required(value, type.ItemType()));
        }

        return dictionary;
    }

    /// <summary>Every format has the same bound on the items of one collection, whatever its parser allows.</summary>
    private static IEnumerable<T> Bounded<T>(IEnumerable<T> items)
    {
        int count = 0;
        foreach (T item in items)
        {
            if (++count > MaxItems)
            {
                throw Damaged("a collection that is too long");
            }

            yield return item;
        }
    }

    private object BuildRecord(TNode node, Type type, object identity)
    {
        RecordShape shape = RecordShape.Of(type);
        object record = shape.Create();

        // Entered before its members are built, since one of them may lead back to it.
        built[identity] = record;
        for (int i = 0; i < shape.Fields.Length; i++)
        {
            if (TryMember(node, shape.Fields[i].Name, out TNode member))
            {
                shape.Set(record, i, Build(member, shape.Fields[i].FieldType));
            }
        }

        if (record is ICheckedRecord checkedRecord)
        {
            toCheck.Add(checkedRecord);
        }

        return record;
    }
}
