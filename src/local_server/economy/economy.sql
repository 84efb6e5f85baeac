CREATE TABLE IF NOT EXISTS used_gift_codes (
  user_id TEXT NOT NULL,
  code TEXT NOT NULL,
  PRIMARY KEY (user_id, code)
);

-- Each watched video is claimed under an id of the client's, so that a claim sent again pays once.
CREATE TABLE IF NOT EXISTS claimed_videos (
  user_id TEXT NOT NULL,
  claim_id TEXT NOT NULL,
  claimed_at INTEGER NOT NULL,
  PRIMARY KEY (user_id, claim_id)
);
