namespace Framework;

/// <summary>Undoes a node's registrations, oldest first, when the node is destroyed.</summary>
public sealed class UnRegisterOnDestroyTrigger : Component
{
    private readonly List<IUnRegister> mUnRegisters = [];

    public void AddUnRegister(IUnRegister handle)
    {
        if (mUnRegisters.Count == 0)
        {
            // The node's event, unlike the destroy hook, also comes for a node that was never shown.
            Node.Destroyed += UnRegisterAll;
        }

        if (!mUnRegisters.Contains(handle, ReferenceEqualityComparer.Instance))
        {
            mUnRegisters.Add(handle);
        }
    }

    private void UnRegisterAll()
    {
        mUnRegisters.ForEach(static handle => handle.UnRegister());
        mUnRegisters.Clear();
    }
}

/// <summary>Ties a registration to the life of a node.</summary>
public static class UnRegisterExtension
{
    public static void UnRegisterWhenGameObjectDestroyed(this IUnRegister handle, Node node) =>
        node.GetOrAdd<UnRegisterOnDestroyTrigger>().AddUnRegister(handle);
}
