/*
 * Runs the references if asked, else the gallery, else a playthrough, and exits with 0 for sound,
 * 1 for unsound, 2 for unusable words or no window.
 */
using Mavrelle.Desktop;
using Mavrelle.Playtest;

try
{
    var options = Options.Parse(args);
    var isSound = options switch
    {
        { References: { } mode } => ReferenceRun.Run(renew: mode == "renew"),
        { Gallery: not null } => GalleryRun.Save(options),
        _ => Playthrough.Run(options),
    };
    return isSound ? 0 : 1;
}
catch (Exception failure) when (failure is FormatException or NoWindowException)
{
    Console.Error.WriteLine($"{failure.Message}\n{Options.Usage}");
    return 2;
}
