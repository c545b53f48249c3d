namespace Framework;

/// <summary>A value that tells its listeners of every real change.</summary>
public sealed class BindableProperty<T>
    where T : struct, IEquatable<T>
{
    public Action<T>? mOnValueChanged;

    private T mValue;

    public T Value
    {
        get => mValue;
        set
        {
            if (!mValue.Equals(value))
            {
                mValue = value;
                mOnValueChanged?.Invoke(value);
            }
        }
    }

    /// <summary>The listener is not called with the present value.</summary>
    public IUnRegister RegisterOnValueChanged(Action<T> listener)
    {
        mOnValueChanged += listener;
        return new BindPropertyUnRegister<T>(this, listener);
    }

    public void UnRegisterOnValueChanged(Action<T> listener) => mOnValueChanged -= listener;
}

/// <summary>Removes a property's listener.</summary>
public sealed record BindPropertyUnRegister<T>(BindableProperty<T> BindableProperty, Action<T> OnValueChanged) : IUnRegister
    where T : struct, IEquatable<T>
{
    public void UnRegister() => BindableProperty.UnRegisterOnValueChanged(OnValueChanged);
}
