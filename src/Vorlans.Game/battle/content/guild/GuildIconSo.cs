/*
 * Pairs an emblem's type, by which it is looked up, with its sprite.
 */
namespace Content;

public sealed record GuildIconSo(string type, SpriteKey sprite);
