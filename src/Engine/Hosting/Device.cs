namespace Garnolt.Engine;

/// <summary>Facts about the machine and the application.</summary>
public static class Device
{
    public const string ProductName = "Garnolt";
    public const string AppId = "garnolt";

    public static string UniqueId => Run.Current.Host.DeviceId;
}
