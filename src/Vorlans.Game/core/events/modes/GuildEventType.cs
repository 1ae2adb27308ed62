/*
 * Separates changes to guild skills from changes to guild info.
 */
namespace Events;

public enum GuildEventType
{
    GuildSkillChange,
    GuildInfoChange,
}
