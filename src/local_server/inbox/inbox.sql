-- AUTOINCREMENT keeps the id of a claimed prize from ever naming another one.
CREATE TABLE IF NOT EXISTS inbox_prizes (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  user_id TEXT NOT NULL,
  prize TEXT NOT NULL
);

CREATE TABLE IF NOT EXISTS inbox_messages (
  id INTEGER PRIMARY KEY AUTOINCREMENT,
  user_id TEXT NOT NULL,
  message TEXT NOT NULL
);
