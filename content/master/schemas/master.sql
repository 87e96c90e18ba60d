-- The game's fixed data. Each table is filled from the CSV file of its name in the folder above.
-- Lists are read by position, so ids run from 1 without gaps.
-- After a change, raise ORMAccessMst.DBver: that is what brings it to existing profiles.

-- Pet kinds. stage_no is the stage that gives the kind (2000 + n in the hard world) or a SpecialStageNo.
CREATE TABLE mst_cat (
  id INTEGER PRIMARY KEY,
  name TEXT NOT NULL,
  name_en TEXT NOT NULL,
  image_id INTEGER NOT NULL,
  pattern_id INTEGER NOT NULL,
  size INTEGER NOT NULL,
  need_stroke INTEGER NOT NULL,
  need_eat INTEGER NOT NULL,
  skill_id INTEGER NOT NULL,
  skill_score_id INTEGER NOT NULL,
  skill_value INTEGER NOT NULL,
  stage_no INTEGER NOT NULL,
  condition_patterns1 INTEGER NOT NULL,
  condition_patterns1_value INTEGER NOT NULL,
  condition_patterns2 INTEGER NOT NULL,
  condition_patterns2_value INTEGER NOT NULL,
  condition_patterns3 INTEGER NOT NULL,
  condition_patterns3_value INTEGER NOT NULL,
  description TEXT NOT NULL,
  detail TEXT NOT NULL,
  price_type INTEGER NOT NULL,
  price INTEGER NOT NULL,
  sale_type INTEGER NOT NULL,
  sale_price INTEGER NOT NULL
) STRICT;

-- Player levels by stars. item_type: 1 diamonds, 2 coins.
CREATE TABLE mst_level (
  id INTEGER PRIMARY KEY,
  star INTEGER NOT NULL,
  item_type INTEGER NOT NULL,
  item_num INTEGER NOT NULL
) STRICT;

-- Pet skills; time is the cool-down in minutes.
CREATE TABLE mst_skill (
  id INTEGER PRIMARY KEY,
  type INTEGER NOT NULL,
  change INTEGER NOT NULL,
  block INTEGER NOT NULL,
  power INTEGER NOT NULL,
  time INTEGER NOT NULL,
  description TEXT NOT NULL,
  description_en TEXT NOT NULL
) STRICT;

-- Outcome tables for coupling.
CREATE TABLE mst_mix (
  id INTEGER PRIMARY KEY,
  probability1 INTEGER NOT NULL,
  born_id1 INTEGER NOT NULL,
  probability2 INTEGER NOT NULL,
  born_id2 INTEGER NOT NULL,
  probability3 INTEGER NOT NULL,
  born_id3 INTEGER NOT NULL,
  probability4 INTEGER NOT NULL,
  born_id4 INTEGER NOT NULL,
  probability5 INTEGER NOT NULL,
  born_id5 INTEGER NOT NULL
) STRICT;

-- Coins for clearing each stage.
CREATE TABLE mst_stage_coin (
  id INTEGER PRIMARY KEY,
  star1 INTEGER NOT NULL,
  star2 INTEGER NOT NULL,
  star3 INTEGER NOT NULL
) STRICT;

-- Training levels. exp is the total that leaves the level; the last two are equal, which reads as "MAX".
CREATE TABLE mst_training (
  id INTEGER PRIMARY KEY,
  exp INTEGER NOT NULL,
  stamina INTEGER NOT NULL,
  item_type INTEGER NOT NULL,
  item_num INTEGER NOT NULL
) STRICT;

-- Pieces of the collection book.
CREATE TABLE mst_collection (
  id INTEGER PRIMARY KEY,
  condition INTEGER NOT NULL,
  condition_value INTEGER NOT NULL,
  description TEXT NOT NULL
) STRICT;

-- Race rivals. difficult: 1 easy, 2 normal, 3 hard.
CREATE TABLE mst_race_rival (
  id INTEGER PRIMARY KEY,
  difficult INTEGER NOT NULL,
  cpu_level INTEGER NOT NULL,
  head_item INTEGER NOT NULL,
  clothes_item INTEGER NOT NULL,
  face_item INTEGER NOT NULL,
  speed INTEGER NOT NULL,
  gluttonous INTEGER NOT NULL,
  stamina INTEGER NOT NULL,
  guts INTEGER NOT NULL
) STRICT;

-- Decorations. One with delete_flag 1 is sold only during events of the design event_id.
CREATE TABLE mst_decoration (
  id INTEGER PRIMARY KEY,
  name_jp TEXT NOT NULL,
  name TEXT NOT NULL,
  price_type INTEGER NOT NULL,
  price INTEGER NOT NULL,
  sale_type INTEGER NOT NULL,
  sale_price INTEGER NOT NULL,
  size_x INTEGER NOT NULL,
  size_y INTEGER NOT NULL,
  collider_x INTEGER NOT NULL,
  collider_y INTEGER NOT NULL,
  collider_size_x INTEGER NOT NULL,
  collider_size_y INTEGER NOT NULL,
  wallYTopGap INTEGER NOT NULL,
  wallYUnderGap INTEGER NOT NULL,
  wallXLeftGap INTEGER NOT NULL,
  wallXRightGap INTEGER NOT NULL,
  appealRibbon INTEGER NOT NULL,
  sound INTEGER NOT NULL,
  animation INTEGER NOT NULL,
  delete_flag INTEGER NOT NULL,
  event_id INTEGER NOT NULL,
  sort_id INTEGER NOT NULL
) STRICT;

-- Effects that pets wear. price_type: 0 coins, 1 diamonds.
CREATE TABLE mst_effect (
  id INTEGER PRIMARY KEY,
  name_jp TEXT NOT NULL,
  name TEXT NOT NULL,
  price_type INTEGER NOT NULL,
  price INTEGER NOT NULL
) STRICT;

-- Dress items (15 head, 16 clothes, 17 face) with their race values at level 10.
CREATE TABLE dress_item (
  type INTEGER NOT NULL,
  id INTEGER NOT NULL,
  name TEXT NOT NULL,
  top_speed INTEGER NOT NULL,
  top_gluttonous INTEGER NOT NULL,
  top_stamina INTEGER NOT NULL,
  top_guts INTEGER NOT NULL,
  PRIMARY KEY (type, id)
) STRICT;

CREATE TABLE mst_accessory (
  type INTEGER NOT NULL,
  id INTEGER NOT NULL,
  level INTEGER NOT NULL,
  speed INTEGER NOT NULL,
  gluttonous INTEGER NOT NULL,
  stamina INTEGER NOT NULL,
  guts INTEGER NOT NULL,
  PRIMARY KEY (type, id, level)
) STRICT;

-- An item starts at a quarter of its top values and gains a twelfth with each level.
CREATE TRIGGER ten_levels AFTER INSERT ON dress_item
BEGIN
  INSERT INTO mst_accessory
  SELECT
    NEW.type,
    NEW.id,
    value,
    NEW.top_speed * (value + 2) / 12,
    NEW.top_gluttonous * (value + 2) / 12,
    NEW.top_stamina * (value + 2) / 12,
    NEW.top_guts * (value + 2) / 12
  FROM json_each('[1, 2, 3, 4, 5, 6, 7, 8, 9, 10]');
END;
