#:project ../src/Game/ZoomHills.Game.csproj
// Writes the car contact sheets: dotnet run scripts/car-gallery.cs [folder]
using ZoomHills.Game.Art.Cars;

var folder = args.Length > 0 ? args[0] : Path.Combine(Path.GetTempPath(), "zoomhills-cars");
Directory.CreateDirectory(folder);
foreach (var path in CarGallery.WriteContactSheets(folder)) Console.WriteLine(path);
