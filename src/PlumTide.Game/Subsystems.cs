// One namespace for each top folder.

// Databases, the save store, texts, the utility library and the themed kit.
namespace PlumTide.Foundation { }

// Start-up, scene flow, sound, dialogs, the web clients and the device.
namespace PlumTide.Shell { }

// The match board and the stage records.
namespace PlumTide.Board { }

// The map, one play of a stage, its result, lessons, story and the editor.
namespace PlumTide.Stage { }

// Pets and the room they live in.
namespace PlumTide.PetRoom { }

// The catalogue, rewards, purchases, sales, adverts and sharing.
namespace PlumTide.Shop { }

// Login bonus, roulette, gacha, collection, achievements, stamps and presents.
namespace PlumTide.Prizes { }

// Events, leaderboards, guilds, visits, invites and the race.
namespace PlumTide.Social { }
