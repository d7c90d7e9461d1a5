using Mavrelle.Desktop;
using Mavrelle.Playtest;

try
{
    var options = Options.Parse(args);
    return (options.Gallery is null ? Playthrough.Run(options) : GalleryRun.Save(options)) ? 0 : 1;
}
catch (Exception failure) when (failure is FormatException or NoWindowException)
{
    Console.Error.WriteLine($"{failure.Message}\n{Options.Usage}");
    return 2;
}
