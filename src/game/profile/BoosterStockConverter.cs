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
        foreach (var (type, saved) in serializer.Deserialize<Dictionary<BoosterType, SavedCount>>(reader) ?? [])
        {
            stock.TryAdd(type, new ReactiveProperty<int>());
            stock[type].Value = saved.Value;
        }

        return stock;
    }

    public override void WriteJson(JsonWriter writer, BoosterStock? value, JsonSerializer serializer) =>
        throw new NotSupportedException("The stock is written as a plain dictionary.");

    /// <summary>An observable count as a file has it.</summary>
    private record struct SavedCount(int Value);
}
