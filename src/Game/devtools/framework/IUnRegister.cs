namespace Framework;

/// <summary>The handle that undoes one registration.</summary>
public interface IUnRegister
{
    void UnRegister();
}
