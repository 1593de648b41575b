using Porcelain.Icon;

// Draws the game's icon at the sizes the desktops ask for, to PNGs and one Windows .ico, into the program's icon
// folder (src/Porcelain.Desktop/Icon unless told otherwise). Needs no display: every pixel is worked out here.
var folder = args.Length > 0 ? args[0] : Path.Combine("src", "Porcelain.Desktop", "Icon");
Directory.CreateDirectory(folder);
var entries = new List<(int Size, byte[] Png)>();
foreach (var size in IconPainter.Sizes)
{
    var png = PngFile.Encode(size, size, IconPainter.Paint(size));
    File.WriteAllBytes(Path.Combine(folder, $"icon-{size}.png"), png);
    entries.Add((size, png));
}
File.WriteAllBytes(Path.Combine(folder, "porcelain.ico"), IcoFile.Encode(entries));
Console.WriteLine($"Drew the icon at {string.Join(", ", IconPainter.Sizes)} px into {folder}");
return 0;
