-- Runs at every start. Times are seconds since 1970 on the server's clock.
BEGIN IMMEDIATE;

-- The authentication service's users. One has no player until it signs up.
CREATE TABLE IF NOT EXISTS logins (
  userId TEXT PRIMARY KEY,
  provider TEXT NOT NULL,
  name TEXT NOT NULL COLLATE NOCASE,
  passwordHash TEXT NOT NULL,
  UNIQUE (provider, name)
) STRICT;

CREATE TABLE IF NOT EXISTS players (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  credential TEXT NOT NULL UNIQUE,  -- a guest's encrypted device identifier, or a user id
  code TEXT NOT NULL UNIQUE,        -- what other players know this one by
  createdAt INTEGER NOT NULL,
  nickname TEXT UNIQUE COLLATE NOCASE,
  deviceId TEXT,
  isChangingDevice INTEGER NOT NULL DEFAULT 0,
  lastSavedAt INTEGER NOT NULL DEFAULT 0,
  diamonds INTEGER NOT NULL DEFAULT 0 CHECK (diamonds >= 0),
  hasBoughtDiamonds INTEGER NOT NULL DEFAULT 0,
  hasAdsRemoval INTEGER NOT NULL DEFAULT 0,
  passEndsAt INTEGER NOT NULL DEFAULT 0,
  boosters INTEGER NOT NULL DEFAULT 0 CHECK (boosters >= 0),
  maxVorlanLevel INTEGER NOT NULL DEFAULT 0,
  combatPower TEXT,                 -- decimal digits without leading zeros
  stageOrdinal INTEGER,
  stageLevel INTEGER
) STRICT;
CREATE INDEX IF NOT EXISTS playersByPower ON players (length(combatPower), combatPower, -id);
CREATE INDEX IF NOT EXISTS playersByStage ON players (stageOrdinal, stageLevel, -id);

CREATE TABLE IF NOT EXISTS saves (
  playerId INTEGER PRIMARY KEY REFERENCES players ON DELETE CASCADE,
  time INTEGER NOT NULL,
  data BLOB NOT NULL
) STRICT;

CREATE TABLE IF NOT EXISTS backups (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  key TEXT NOT NULL,
  data BLOB NOT NULL
) STRICT;
CREATE INDEX IF NOT EXISTS backupsByKey ON backups (key);

CREATE TABLE IF NOT EXISTS dailyCounts (
  playerId INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
  kind TEXT NOT NULL,
  day INTEGER NOT NULL,
  count INTEGER NOT NULL,
  PRIMARY KEY (playerId, kind)
) STRICT;

CREATE TABLE IF NOT EXISTS boostedStages (
  playerId INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
  stageId TEXT NOT NULL,
  PRIMARY KEY (playerId, stageId)
) STRICT;

-- Tied to no player, so that deleting an account does not make its receipts good again.
CREATE TABLE IF NOT EXISTS paidTransactions (id TEXT PRIMARY KEY) STRICT;

CREATE TABLE IF NOT EXISTS claims (
  playerId INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
  kind TEXT NOT NULL,               -- 'gift' or 'coupon'
  id TEXT NOT NULL,
  PRIMARY KEY (playerId, kind, id)
) STRICT;

-- A friendship is two rows, one for each side.
CREATE TABLE IF NOT EXISTS friends (
  playerId INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
  friendId INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
  PRIMARY KEY (playerId, friendId)
) STRICT;

CREATE TABLE IF NOT EXISTS friendRequests (
  targetId INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
  senderId INTEGER NOT NULL REFERENCES players ON DELETE CASCADE,
  PRIMARY KEY (targetId, senderId)
) STRICT;

CREATE TABLE IF NOT EXISTS guilds (
  id TEXT PRIMARY KEY,
  name TEXT NOT NULL UNIQUE COLLATE NOCASE,
  iconType TEXT NOT NULL,
  iconColor TEXT NOT NULL,
  adminId INTEGER NOT NULL REFERENCES players,
  coins INTEGER NOT NULL DEFAULT 0 CHECK (coins >= 0)
) STRICT;

CREATE TABLE IF NOT EXISTS guildSkills (
  guildId TEXT NOT NULL REFERENCES guilds ON DELETE CASCADE,
  skillId TEXT NOT NULL,
  level INTEGER NOT NULL,
  PRIMARY KEY (guildId, skillId)
) STRICT;

-- In these two the row id gives the order of arrival.
CREATE TABLE IF NOT EXISTS guildMembers (
  playerId INTEGER NOT NULL UNIQUE REFERENCES players ON DELETE CASCADE,
  guildId TEXT NOT NULL REFERENCES guilds ON DELETE CASCADE,
  joinedAt INTEGER NOT NULL,
  contributions INTEGER NOT NULL DEFAULT 0
) STRICT;
CREATE INDEX IF NOT EXISTS guildMembersByGuild ON guildMembers (guildId);

CREATE TABLE IF NOT EXISTS guildRequests (
  playerId INTEGER NOT NULL UNIQUE REFERENCES players ON DELETE CASCADE,
  guildId TEXT NOT NULL REFERENCES guilds ON DELETE CASCADE
) STRICT;

COMMIT;
