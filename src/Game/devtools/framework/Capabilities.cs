namespace Framework;

/// <summary>Something that is part of an application.</summary>
public interface IBelongToArchitecture
{
    IArchitecture GetArchitecture();
}

/// <summary>Something that is told its application when it is registered or sent.</summary>
public interface ICanSetArchitecture
{
    void SetArchitecture(IArchitecture architecture);
}

public interface ICanGetModel : IBelongToArchitecture;

public interface ICanGetSystem : IBelongToArchitecture;

public interface ICanRegisterEvent : IBelongToArchitecture;

public interface ICanSendCommand : IBelongToArchitecture;

public interface ICanSendEvent : IBelongToArchitecture;

/// <summary>Asking for a model that the application never registered is a programming fault, so none is not expected.</summary>
public static class CanGetModelExtension
{
    public static T GetModel<T>(this ICanGetModel self)
        where T : class, IModel => self.GetArchitecture().GetModel<T>()!;
}

public static class CanGetSystemExtension
{
    public static T GetSystem<T>(this ICanGetSystem self)
        where T : class, ISystem => self.GetArchitecture().GetSystem<T>()!;
}

public static class CanSendCommandExtension
{
    public static void SendCommand<T>(this ICanSendCommand self)
        where T : ICommand, new() => self.GetArchitecture().SendCommand<T>();

    public static void SendCommand<T>(this ICanSendCommand self, T command)
        where T : ICommand => self.GetArchitecture().SendCommand(command);
}

public static class CanSendEventExtension
{
    public static void SendEvent<T>(this ICanSendEvent self)
        where T : new() => self.GetArchitecture().SendEvent<T>();

    public static void SendEvent<T>(this ICanSendEvent self, T e) => self.GetArchitecture().SendEvent(e);
}

public static class CanRegisterEventExtension
{
    public static IUnRegister RegisterEvent<T>(this ICanRegisterEvent self, Action<T> handler) =>
        self.GetArchitecture().RegisterEvent(handler);
}
