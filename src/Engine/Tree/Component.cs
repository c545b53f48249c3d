using System.Collections;
using System.Diagnostics.CodeAnalysis;

namespace Rivuzav.Engine;

/// <summary>Behaviour on a node. An exception in a hook is logged and the frame goes on.</summary>
public abstract class Component
{
    private bool enabled = true;
    private bool created;
    private bool started;
    private List<Routine>? routines;

    public Node Node { get; internal set; } = null!;

    /// <summary>False stops the updates, drawing and pointer events of this component alone; its routines go on.</summary>
    public bool Enabled
    {
        get => enabled;
        set
        {
            enabled = value;
            if (Node is not null)
            {
                RefreshActive();
            }
        }
    }

    /// <summary>Enabled, on a shown node.</summary>
    public bool IsActive { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The <see cref="Engine.Node.Visible"/> switch of this component's node.</summary>
    public bool Visible
    {
        get => Node.Visible;
        set => Node.Visible = value;
    }

    internal bool IsListedForUpdates { get; set; }

    internal bool IsUpdating => IsActive && started;

    /// <summary>A destroyed component tests as absent, like a null one, while its fields stay readable.</summary>
    public static implicit operator bool([NotNullWhen(true)] Component? component) => component is { IsDestroyed: false };

    /// <summary>
    /// Runs a routine up to its first wait, and on from there in later frames. It stops when the node is hidden, and
    /// does not start on a hidden one. See <see cref="Wait"/> for what it may yield.
    /// </summary>
    public Routine StartRoutine(IEnumerator steps)
    {
        var routine = new Routine(steps);
        if (!Node.IsShown || IsDestroyed)
        {
            routine.Stop();
            return routine;
        }

        routines ??= [];
        routines.RemoveAll(static ended => ended.IsDone);
        routines.Add(routine);
        RoutineRunner.Start(routine);
        return routine;
    }

    /// <summary>Stops the routines that came from the method of this name.</summary>
    public void StopRoutine(string methodName)
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            if (routines[i].CameFrom(methodName))
            {
                routines[i].Stop();
            }
        }
    }

    public void StopAllRoutines()
    {
        for (int i = 0; i < routines?.Count; i++)
        {
            routines[i].Stop();
        }
    }

    /// <summary>Takes this component off its node at once.</summary>
    public void Remove()
    {
        Enabled = false;
        End();
        Node.ComponentList.Remove(this);
    }

    internal void RefreshActive()
    {
        if (Node.IsShown && !created && !IsDestroyed)
        {
            created = true;
            Run(Hook.Create);
        }

        if (!Node.IsShown)
        {
            StopAllRoutines();
        }

        bool active = enabled && Node.IsShown && !IsDestroyed;
        if (active == IsActive)
        {
            return;
        }

        IsActive = active;
        if (active)
        {
            UpdateLoop.Enlist(this, needsStart: !started);
        }

        Run(active ? Hook.Show : Hook.Hide);
    }

    internal void StartOnce()
    {
        if (IsActive && !started)
        {
            started = true;
            Run(Hook.Start);
        }
    }

    internal void End()
    {
        if (IsDestroyed)
        {
            return;
        }

        IsDestroyed = true;
        IsActive = false;
        StopAllRoutines();
        if (created)
        {
            Run(Hook.Destroy);
        }
    }

    internal Component CopyAlone(Node node)
    {
        var copy = (Component)MemberwiseClone();
        copy.Node = node;
        copy.created = false;
        copy.started = false;
        copy.routines = null;
        copy.IsActive = false;
        copy.IsDestroyed = false;
        copy.IsListedForUpdates = false;
        return copy;
    }

    internal void Run(Hook hook)
    {
        try
        {
            Dispatch(hook);
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
        }
    }

    /// <summary>Runs once, inside the call that first shows the node on the stage.</summary>
    protected virtual void OnCreate()
    {
    }

    /// <summary>Runs each time the component becomes active.</summary>
    protected virtual void OnShow()
    {
    }

    /// <summary>Runs once before the first update, after the code that created the node has set its fields.</summary>
    protected virtual void OnStart()
    {
    }

    protected virtual void Update()
    {
    }

    /// <summary>Runs after all updates, routines and tweens of the frame.</summary>
    protected virtual void LateUpdate()
    {
    }

    /// <summary>Runs each time the component stops being active, also just before its destruction.</summary>
    protected virtual void OnHide()
    {
    }

    /// <summary>Runs once, and only if <see cref="OnCreate"/> ran.</summary>
    protected virtual void OnDestroy()
    {
    }

    /// <summary>The window lost (true) or got back (false) the player's attention.</summary>
    protected virtual void OnAppPause(bool paused)
    {
    }

    protected virtual void OnAppQuit()
    {
    }

    private void Dispatch(Hook hook)
    {
        switch (hook)
        {
            case Hook.Update:
                Update();
                break;
            case Hook.LateUpdate:
                LateUpdate();
                break;
            case Hook.Create:
                OnCreate();
                break;
            case Hook.Show:
                OnShow();
                break;
            case Hook.Start:
                OnStart();
                break;
            case Hook.Hide:
                OnHide();
                break;
            case Hook.Destroy:
                OnDestroy();
                break;
            case Hook.Pause or Hook.Resume:
                OnAppPause(hook == Hook.Pause);
                break;
            case Hook.Quit:
                OnAppQuit();
                break;
        }
    }
}
