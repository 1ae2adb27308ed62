/*
 * Names the device platforms that purchase requests turn into text.
 */
namespace Enums;

public enum DeviceType
{
    Android,
    IOS,
}
