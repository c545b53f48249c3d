/*
 * Runs the desktop game and turns its end into an exit code: 0 for a normal end, 1 for a failure
 * explained in one message, 2 for a crash.
 */
using Rivuzav.Desktop;

StartupProfile.Begin();
TroubleReports.Start();
try
{
    if (!Directory.Exists(ContentFolder.Root))
    {
        Console.Error.WriteLine($"Rivuzav cannot find its art and tables: there is no folder {ContentFolder.Root}.");
        return 1;
    }

    Outside.Start(args);
    Rivuzav.Core.Boot.Prepare();
    using var window = new DesktopWindow(WindowOptions.From(Outside.Settings));
    // Declared after the window, so it is disposed before it.
    using var host = new DesktopHost(window);
    host.Run();
    return 0;
}
catch (Exception failure) when (failure is DataFolderException or SettingException or WindowException)
{
    Console.Error.WriteLine(failure.Message);
    return 1;
}
catch (Exception crash)
{
    TroubleReports.ReportCrash(crash);
    return 2;
}
finally
{
    Rivuzav.Core.Boot.Halt();
}
