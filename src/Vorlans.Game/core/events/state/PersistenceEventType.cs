/*
 * Names the kind of a PersistenceEvent, which decides how its bool is read.
 */
namespace Events;

public enum PersistenceEventType
{
    SaveCore,
    SaveMisc,
    SaveAll,
    LoadSuccess,
    LoadFailed,
}
