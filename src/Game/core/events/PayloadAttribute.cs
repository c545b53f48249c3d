namespace Rivuzav.Core;

/// <summary>Declares the arguments, in order, that every sender and listener of an <see cref="EventType"/> must use.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class PayloadAttribute(params Type[] arguments) : Attribute
{
    /// <summary>The kind of listener that takes these arguments.</summary>
    public Type ListenerKind { get; } = arguments.Length switch
    {
        1 => typeof(CallBack<>).MakeGenericType(arguments),
        2 => typeof(CallBack<,>).MakeGenericType(arguments),
        3 => typeof(CallBack<,,>).MakeGenericType(arguments),
        _ => throw new ArgumentException("A payload has one to three arguments.", nameof(arguments)),
    };
}
