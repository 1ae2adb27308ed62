namespace Enums;

/// <summary>The kind of device, as the backend names it.</summary>
public enum DeviceType
{
    Android,
    IOS,
}
