/*
 * Keeps one application for each TApp and routes lookups, commands and events through it. The
 * first read of Interface creates it, runs Init and then OnRegisterPatch, and only after both
 * initialises what they registered. Models and systems share one container but wait in separate
 * queues, which lets the models go first. Once startup is done, a new registration is initialised
 * at once.
 */
namespace Framework;

/// <summary>An application of models, systems, commands and events, made on first use. Main thread only.</summary>
public abstract class Architecture<TApp> : IArchitecture
    where TApp : Architecture<TApp>, new()
{
    /// <summary>Runs after the application's own registrations, so that it can replace them.</summary>
    public static Action<TApp>? OnRegisterPatch;

    /// <summary>
    /// A static field of a generic type exists once per type argument, so each application class
    /// has its own instance.
    /// </summary>
    private static TApp? mArchitecture;

    private readonly Queue<ISystem> mSystems = [];
    private readonly Queue<IModel> mModels = [];
    private readonly IOCContainer mContainer = new();
    private readonly TypeEventSystem mTypeEventSystem = new();
    /// <summary>
    /// Stays false through the first startup, so registrations made in Init or the patch only queue
    /// up.
    /// </summary>
    private bool mInited;

    /// <summary>
    /// Clearing the instance makes the next read of Interface build a new application, and the
    /// patch has to be set again before that.
    /// </summary>
    static Architecture() => GameStatics.OnReset(() => (mArchitecture, OnRegisterPatch) = (null, null));

    public static IArchitecture Interface => mArchitecture ?? MakeSureArchitecture();

    public T? GetSystem<T>()
        where T : class => mContainer.Get<T>();

    public T? GetModel<T>()
        where T : class => mContainer.Get<T>();

    public void SendCommand<T>()
        where T : ICommand, new() => SendCommand(new T());

    public void SendCommand<T>(T command)
        where T : ICommand
    {
        // Must come before Excute, since the command reaches models and events through its
        // application.
        command.SetArchitecture(this);
        command.Excute();
    }

    public void SendEvent<T>()
        where T : new() => mTypeEventSystem.Send<T>();

    public void SendEvent<T>(T e) => mTypeEventSystem.Send(e);

    public IUnRegister RegisterEvent<T>(Action<T> handler) => mTypeEventSystem.Register(handler);

    public void RegisterSystem<T>(T instance)
        where T : class, ISystem
    {
        Adopt(instance);
        mSystems.Enqueue(instance);
        InitWaitingIfReady();
    }

    public void RegisterModel<T>(T instance)
        where T : class, IModel
    {
        Adopt(instance);
        mModels.Enqueue(instance);
        InitWaitingIfReady();
    }

    protected abstract void Init();

    private static TApp MakeSureArchitecture()
    {
        // Stored first, so that whatever is initialised below reaches this same application.
        TApp app = mArchitecture = new TApp();
        app.Init();
        OnRegisterPatch?.Invoke(app);
        app.InitWaiting();
        app.mInited = true;
        return app;
    }

    private void Adopt<T>(T instance)
        where T : class, ICanSetArchitecture
    {
        // Initialisation looks up other members through the application, so the instance has to
        // know it beforehand.
        instance.SetArchitecture(this);
        mContainer.Register(instance);
    }

    private void InitWaitingIfReady()
    {
        if (mInited)
        {
            InitWaiting();
        }
    }

    private void InitWaiting()
    {
        while (mModels.Count + mSystems.Count > 0)
        {
            // Models are looked for again on each round. If systems A and B wait and A registers
            // model M during startup, the order is A, M, B.
            if (mModels.TryDequeue(out IModel? model))
            {
                model.Init();
            }
            else
            {
                mSystems.Dequeue().Init();
            }
        }
    }
}
