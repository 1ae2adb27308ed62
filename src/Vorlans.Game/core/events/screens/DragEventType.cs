/*
 * Marks the beginning and the end of a vorlan drag.
 */
namespace Events;

public enum DragEventType
{
    DragStart,
    DragEnd,
}
