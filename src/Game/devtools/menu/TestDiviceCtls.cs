using System.Text.Json;

namespace Rivuzav.DevTools;

/// <summary>The ids of the devices on which debug mode can be unlocked.</summary>
public sealed class DeviceList
{
    public string[]? deviceLists;
}

/// <summary>Finds out whether this is a test device: one on the shipped list or in the setting "testDevices".</summary>
public sealed class TestDiviceCtls : Component
{
    private const string ListName = "test_device";

    private DeviceList device = new();

    /// <summary>Writes a sample list, for a developer to fill in and ship.</summary>
    public static void WriteJson()
    {
        var sample = new DeviceList { deviceLists = ["111111", "222222", "333333", "444444"] };
        byte[] json = JsonSerializer.SerializeToUtf8Bytes(sample, Bundle.TableFormat);
        AtomicFile.Write(Path.Combine(App.DataFolder, "Resources", ListName + ".json"), json);
        Log.Info(System.Text.Encoding.UTF8.GetString(json));
    }

    public void ReadJson() => device = Bundle.BuiltIn.Table<DeviceList>(ListName);

    public bool IsTestDevice() =>
        Outside.Settings.GetList("testDevices").Concat(device.deviceLists ?? []).Contains(Outside.Device.Id);

    protected override void OnStart()
    {
        Log.Info("【device id】: " + Outside.Device.Id);
        ReadJson();
        Player.Values.isTestDevice = IsTestDevice();
        if (Player.Values.isTestDevice)
        {
            DevScenes.StartRequested();
        }
    }
}
