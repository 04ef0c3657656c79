using System.Globalization;
using ZoomHills.Engine.Storage;
using ZoomHills.StoreWriter;

// Usage: StoreWriter <folder>
// Writes an int, a float and a string key per step and prints the step number once all
// three are written, so that the parent knows what must survive a kill. Runs until killed.
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: StoreWriter <folder>");
    return 2;
}

using var store = ProgressStore.Open(args[0]);
if (!store.IsPersistent)
{
    Console.Error.WriteLine("store is not persistent");
    return 3;
}

Console.Out.Flush();
for (int step = 0; ; step++)
{
    store.SetInt(StoreWriterKeys.Int(step), step);
    store.SetFloat(StoreWriterKeys.Float(step), step + 0.5f);
    store.SetString(StoreWriterKeys.Text(step), StoreWriterKeys.TextValue(step));
    Console.Out.WriteLine(step.ToString(CultureInfo.InvariantCulture));
    Console.Out.Flush();
}
