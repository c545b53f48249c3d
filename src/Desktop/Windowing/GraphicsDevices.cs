namespace Rivuzav.Desktop;

/// <summary>Whether the machine has a graphics device that OpenGL could draw on, as far as can be told before starting it.</summary>
public static class GraphicsDevices
{
    /// <summary>The device nodes through which a Linux driver reaches a graphics card.</summary>
    private static readonly string[] LinuxNodes = ["/dev/dri", "/dev/nvidia0"];

    /// <summary>
    /// False only where there is certainly none, so that OpenGL would be drawn by the processor; elsewhere, and on other
    /// systems, OpenGL is started and its renderer tells.
    /// </summary>
    public static bool MayExist() =>
        !OperatingSystem.IsLinux() || LinuxNodes.Any(node => Directory.Exists(node) || File.Exists(node));
}
