namespace Framework;

/// <summary>State. It may announce changes, and reaches nothing else.</summary>
public interface IModel : ICanSetArchitecture, ICanSendEvent
{
    void Init();
}

/// <summary>Logic that lasts as long as the application.</summary>
public interface ISystem : ICanSetArchitecture, ICanGetModel, ICanSendEvent, ICanGetSystem
{
    void Init();
}

/// <summary>One action, which lives only while it runs.</summary>
public interface ICommand : ICanSetArchitecture, ICanGetSystem, ICanGetModel, ICanSendEvent, ICanSendCommand
{
    void Excute();
}

/// <summary>Remembers the application that a model, system or command was handed to.</summary>
public abstract class ArchitectureMember : IBelongToArchitecture, ICanSetArchitecture
{
    private IArchitecture mArchitecture = null!;

    public IArchitecture GetArchitecture() => mArchitecture;

    public void SetArchitecture(IArchitecture architecture) => mArchitecture = architecture;
}

public abstract class AbstractModel : ArchitectureMember, IModel
{
    public void Init() => OnInit();

    protected abstract void OnInit();
}

public abstract class AbstractSystem : ArchitectureMember, ISystem
{
    public void Init() => OnInit();

    protected abstract void OnInit();
}

public abstract class AbstractCommand : ArchitectureMember, ICommand
{
    public void Excute() => OnExcute();

    protected abstract void OnExcute();
}
