using Korvelin.Utilities;
using Newtonsoft.Json;
using R3;
using BoosterStock = System.Collections.Generic.Dictionary<Quennet.Zoradi.BoosterType, R3.ReactiveProperty<int>>;

namespace Quennet.Zoradi.UserProfile;

/// <summary>Reads booster counts into the observables that are already there, which keep their subscribers.</summary>
internal sealed class BoosterStockConverter : JsonConverter<BoosterStock>
{
    public override bool CanWrite => false;

    public override BoosterStock ReadJson(
        JsonReader reader,
        Type objectType,
        BoosterStock? existingValue,
        bool hasExistingValue,
        JsonSerializer serializer)
    {
        var stock = existingValue ?? [];
        var saved = serializer.Deserialize<Dictionary<BoosterType, SavedCount>>(reader)
            ?? throw new JsonSerializationException("The booster stock is null.");
        foreach (var (type, count) in saved)
        {
            stock.TryAdd(type, new ReactiveProperty<int>());
            stock[type].Value = count.Value;
        }

        // Every kind is always written, so a stock that lacks one has lost it.
        foreach (var type in Enum.GetValues<BoosterType>().Where(type => !saved.ContainsKey(type)))
            ReadLosses.Note(serializer, $"the stock of {type} boosters");
        return stock;
    }

    public override void WriteJson(JsonWriter writer, BoosterStock? value, JsonSerializer serializer) =>
        throw new NotSupportedException("The stock is written as a plain dictionary.");

    /// <summary>An observable count as a file has it.</summary>
    private record struct SavedCount(int Value);
}
