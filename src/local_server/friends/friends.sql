-- A friendship is mutual, and is kept as two rows.
CREATE TABLE IF NOT EXISTS friends (
  user_id TEXT NOT NULL,
  friend_id TEXT NOT NULL,
  UNIQUE (user_id, friend_id)
);
