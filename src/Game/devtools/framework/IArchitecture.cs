namespace Framework;

/// <summary>An application as its models, systems, commands and views see it.</summary>
public interface IArchitecture
{
    T? GetSystem<T>()
        where T : class;

    T? GetModel<T>()
        where T : class;

    void SendCommand<T>()
        where T : ICommand, new();

    void SendCommand<T>(T command)
        where T : ICommand;

    void SendEvent<T>()
        where T : new();

    void SendEvent<T>(T e);

    IUnRegister RegisterEvent<T>(Action<T> handler);
}
