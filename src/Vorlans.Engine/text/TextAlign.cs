/*
 * Sets where a block's lines sit; Center, being zero, is the default.
 */
namespace Engine;

public enum TextAlign
{
    Center,
    Left,
    Right,
}
