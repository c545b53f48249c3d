namespace Framework;

/// <summary>A component that shows an application. It changes things through commands, and sends no events itself.</summary>
public abstract class AbstractView : Component, ICanGetSystem, ICanGetModel, ICanSendCommand, ICanRegisterEvent
{
    public abstract IArchitecture GetArchitecture();

    /// <summary>Hears an event until this view's node is destroyed.</summary>
    protected void Hear<T>(Action<T> handler) => this.RegisterEvent(handler).UnRegisterWhenGameObjectDestroyed(Node);

    /// <summary>Hears a property's changes until this view's node is destroyed.</summary>
    protected void Follow<T>(BindableProperty<T> property, Action<T> listener)
        where T : struct, IEquatable<T> => property.RegisterOnValueChanged(listener).UnRegisterWhenGameObjectDestroyed(Node);
}
