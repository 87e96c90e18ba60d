using System.Text.Json.Serialization;

// Apart from the rest of the shell, whose code the spare cores compile as the game starts (GameHost.WarmUp): this code
// is compiled with the game, and the start's reading ahead runs what it needs of it.
namespace PlumTide.Shell.Records;

/// <summary>
/// The records that every start reads (<see cref="GameHost.ReadAtStart"/>), read as <see cref="JsonMapper.Format"/>
/// reads them, by code written as the game is built. Looked over by reflection instead, each would first be read by
/// code made as the game runs, a few hundred methods that the start has no time for.
/// </summary>
[JsonSourceGenerationOptions(
    IncludeFields = true,
    NumberHandling = JsonNumberHandling.AllowReadingFromString,
    RespectNullableAnnotations = true
)]
[JsonSerializable(typeof(JsonMapper.Sample))]
[JsonSerializable(typeof(LM.Url))]
[JsonSerializable(typeof(Shop.ServiceSettings))]
[JsonSerializable(typeof(MainManager.UserStatusItems))]
[JsonSerializable(typeof(MainManager.UserStatus))]
[JsonSerializable(typeof(LM.Purchase.ProductJson))]
[JsonSerializable(typeof(Shop.DiamondShop.ProductInfo))]
[JsonSerializable(typeof(Shop.DiamondShop.SaleProductInfo))]
[JsonSerializable(typeof(Prizes.GachaTest.LoadRouletteList))]
[JsonSerializable(typeof(MainManager.IncentiveFlag))]
[JsonSerializable(typeof(InformationManager.Information))]
[JsonSerializable(typeof(SaveData.CatGetData))]
[JsonSerializable(typeof(LM.Json.JsonBase))]
internal sealed partial class StartRecords : JsonSerializerContext;
