-- The player's saved game. Inserts name no columns, so the order of the columns matters.

CREATE TABLE Tbl_Data_Int (Id INTEGER PRIMARY KEY, Data INTEGER NOT NULL);

CREATE TABLE Tbl_Data_Str (Id INTEGER PRIMARY KEY, Data TEXT);

CREATE TABLE Tbl_Stage (Game_Mode INTEGER NOT NULL, Stage_Id INTEGER NOT NULL, Stage_Data INTEGER NOT NULL);

CREATE TABLE Tbl_Score (Score INTEGER NOT NULL, Name TEXT, CountryCode TEXT, InsertTime TEXT);

CREATE TABLE Tbl_User_Item (
  category_id INTEGER NOT NULL,
  item_id INTEGER NOT NULL,
  use_flag INTEGER NOT NULL,
  name TEXT NOT NULL ON CONFLICT REPLACE DEFAULT '',
  state01 INTEGER NOT NULL,
  state02 INTEGER NOT NULL,
  state03 INTEGER NOT NULL,
  state04 INTEGER NOT NULL,
  state05 INTEGER NOT NULL,
  state06 INTEGER NOT NULL,
  state07 INTEGER NOT NULL,
  state08 INTEGER NOT NULL,
  state09 INTEGER NOT NULL,
  state10 INTEGER NOT NULL
);
