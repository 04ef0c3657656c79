using System.Collections;
using System.Globalization;
using System.Text;
using ZoomHills.Engine.Diagnostics;
using ZoomHills.Engine.Storage;

namespace ZoomHills.Game.Core;

/// <summary>
/// The owned cars stored under "UnlockedCars": decimal car indices joined by commas, in the
/// order the cars were gained; an index may repeat. Reading tolerates spaces and empty items,
/// and skips anything that is not a car index with one log line; saving writes the clean form,
/// so a damaged list heals on the next car gained.
/// </summary>
public sealed class OwnedCarList : IReadOnlyList<int>
{
    /// <summary>What the car screen and the vehicle-progress claim read when the key is missing: the three starter cars.</summary>
    public const string CarScreenDefault = "0,1,2";

    /// <summary>What the garage, prize boxes, new-car offer and carousel read when the key is missing.</summary>
    public const string PanelDefault = "0";

    private readonly List<int> _cars;

    private OwnedCarList(List<int> cars) => _cars = cars;

    public int Count => _cars.Count;

    public int this[int position] => _cars[position];

    public static OwnedCarList Parse(string? text)
    {
        var cars = new List<int>();
        if (string.IsNullOrEmpty(text)) return new OwnedCarList(cars);

        List<string>? skipped = null;
        foreach (string item in text.Split(','))
        {
            string trimmed = item.Trim();
            if (trimmed.Length == 0) continue;
            if (int.TryParse(trimmed, NumberStyles.None, CultureInfo.InvariantCulture, out int car))
                cars.Add(car);
            else
                (skipped ??= []).Add(trimmed);
        }

        if (skipped is not null)
            Log.Warn($"Owned-car list \"{text}\": skipped {skipped.Count} item(s) that are not car indices: {string.Join(" ", skipped)}");
        return new OwnedCarList(cars);
    }

    /// <summary>Reads the stored list; <paramref name="missingDefault"/> is <see cref="CarScreenDefault"/> or <see cref="PanelDefault"/>.</summary>
    public static OwnedCarList Load(ProgressStore store, string missingDefault)
    {
        ArgumentNullException.ThrowIfNull(store);
        return Parse(store.GetString(Keys.UnlockedCars, missingDefault));
    }

    /// <summary>Reads the list with the reader's default, appends the car, and saves: the way every car-giving screen adds a car.</summary>
    public static OwnedCarList AppendAndSave(ProgressStore store, int carIndex, string missingDefault)
    {
        var list = Load(store, missingDefault);
        list.Add(carIndex);
        list.Save(store);
        return list;
    }

    public bool Contains(int carIndex) => _cars.Contains(carIndex);

    /// <summary>The first position of the car in the list, or −1.</summary>
    public int IndexOf(int carIndex) => _cars.IndexOf(carIndex);

    /// <summary>Appends the car, even when it is already in the list.</summary>
    public void Add(int carIndex)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(carIndex);
        _cars.Add(carIndex);
    }

    public void Save(ProgressStore store)
    {
        ArgumentNullException.ThrowIfNull(store);
        store.SetString(Keys.UnlockedCars, Format());
    }

    /// <summary>The stored form: "0,1,2,7".</summary>
    public string Format()
    {
        var text = new StringBuilder(_cars.Count * 3);
        for (int i = 0; i < _cars.Count; i++)
        {
            if (i > 0) text.Append(',');
            text.Append(_cars[i].ToString(CultureInfo.InvariantCulture));
        }

        return text.ToString();
    }

    public override string ToString() => Format();

    public IEnumerator<int> GetEnumerator() => _cars.GetEnumerator();

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();
}
