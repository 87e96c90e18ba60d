-- The saved game of the older version. It stays empty unless the profile holds such a file to import.

CREATE TABLE tbl_user (
  _id INTEGER PRIMARY KEY,
  user_name TEXT,
  user_current_coin INTEGER,
  user_current_cash INTEGER,
  user_current_experi INTEGER,
  user_current_level INTEGER,
  user_current_param05 INTEGER,
  user_current_param06 INTEGER,
  user_current_param07 INTEGER,
  user_current_param08 INTEGER,
  user_current_param09 INTEGER,
  user_current_param10 INTEGER,
  user_current_param11 INTEGER,
  user_current_param12 INTEGER,
  user_total_play_time INTEGER
);

CREATE TABLE tbl_user_hamster (
  _id INTEGER PRIMARY KEY,
  hamster_id INTEGER,
  cage_id INTEGER,
  hamster_name TEXT
);

CREATE TABLE tbl_user_item (
  _id INTEGER PRIMARY KEY,
  item_id INTEGER,
  cage_id INTEGER,
  position_x INTEGER,
  position_y INTEGER,
  is_active INTEGER
);
