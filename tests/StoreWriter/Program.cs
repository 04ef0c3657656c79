using System.Globalization;
using ZoomHills.Engine.Storage;
using ZoomHills.StoreWriter;

// Child process of the storage tests.
//   StoreWriter <folder>            writes an int, a float and a string key per step, then adds 1
//                                   to "Coins", and prints the step number once all four are done,
//                                   so that the parent knows what must survive a kill. Runs until killed.
//   StoreWriter hold-lock <folder> [exclusive]
//                                   holds the write lock of the folder's progress file (as another
//                                   program would; "exclusive" bars readers too), prints "held", and
//                                   lets go when a line arrives on standard input (or when killed).
//   StoreWriter verify <folder> <last reported step> <coins before the run> [then-die]
//                                   checks, as the game opens it, that every reported step is there,
//                                   that the coins add up and that nothing was moved aside.
//   StoreWriter kill-series <folder> <trials> [seed]
//                                   kills writers on the folder again and again and verifies each time.
if (args is ["kill-series", var seriesFolder, var trials, .. var seed])
    return KillSeries.Run(seriesFolder, int.Parse(trials, CultureInfo.InvariantCulture), seed is [var s] ? int.Parse(s, CultureInfo.InvariantCulture) : 1);
if (args is ["hold-lock", var lockFolder, .. var mode]) return LockHolder.Run(lockFolder, mode is ["exclusive"]);
if (args is ["verify", var verifyFolder, var last, var before, .. var then])
    return Verifier.Run(verifyFolder, int.Parse(last, CultureInfo.InvariantCulture), int.Parse(before, CultureInfo.InvariantCulture), then is ["then-die"]);
if (args.Length != 1)
{
    Console.Error.WriteLine("usage: StoreWriter <folder> | StoreWriter hold-lock <folder> [exclusive] | StoreWriter verify <folder> <last> <coins>");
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
    store.AddInt(StoreWriterKeys.Coins, 1);
    Console.Out.WriteLine(step.ToString(CultureInfo.InvariantCulture));
    Console.Out.Flush();
}
