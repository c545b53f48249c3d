namespace Rivuzav.Core;

/// <summary>Shrinks its node on a screen that is squarer than 16:9.</summary>
public sealed class ElementAdapt : Component
{
    protected override void OnStart()
    {
        if (ScreenFit.Factor < 1)
        {
            Node.SetScale(ScreenFit.Factor);
        }
    }
}
