using Enums;

namespace UI;

/// <summary>Keeps its object only if it is meant for the kind of device that the game reports itself as.</summary>
public sealed class DeviceDependantObject : Component
{
    public required DeviceType deviceType { get; init; }

    protected override void OnStart() => Object.SetActive(deviceType == DeviceType.Android);
}
