/*
 * Turns a JSON file and then the environment into one GameSettings, or throws a
 * BadSettingException. Read binds the file first and refuses credentials found there, then binds
 * the environment over the result and checks the merged values. Program prints the exception's
 * message and exits with 1.
 */
using Mavrelle.Content;
using Microsoft.Extensions.Configuration;

namespace Mavrelle.App;

/// <summary>A setting cannot be used. The message is one line that names it.</summary>
public sealed class BadSettingException(string message) : Exception(message);

/// <summary>Reads settings.json beside the program, and over it the MAVRELLE_ variables of the environment.</summary>
public static class SettingsReader
{
    const string FileName = "settings.json", Prefix = "MAVRELLE_";

    public static GameSettings Read(string folder)
    {
        var environment = new ConfigurationBuilder().AddEnvironmentVariables(Prefix).Build();
        var settings = new GameSettings();
        try
        {
            var file = new ConfigurationBuilder().AddJsonFile(Path.Combine(folder, FileName), optional: true).Build();
            // A key in the file that matches no property is an error; the environment is bound
            // below without this option.
            file.Bind(settings, options => options.ErrorOnUnknownConfiguration = true);
            // Must run before the environment is bound, while a credential here can only have come
            // from the file.
            if (settings.AdminUser.Length + settings.AdminPassword.Length > 0)
                throw new BadSettingException($"{FileName}: AdminUser and AdminPassword are taken only from the environment.");
        }
        catch (Exception fault) when (fault is InvalidDataException or InvalidOperationException)
        {
            throw new BadSettingException($"{FileName}: {fault.GetBaseException().Message}");
        }

        environment.Bind(settings);
        foreach (var (name, address) in settings.Addresses)
            if (address.Length > 0 && Web.AsWebAddress(address) is null)
                throw new BadSettingException($"The setting {name} must be an http or https address.");
        // An empty code is refused too: "1432" passes, "105" fails on its 0.
        if (settings.SecureCode.Length == 0 || settings.SecureCode.Any(corner => corner is < '1' or > '4'))
            throw new BadSettingException($"The setting {nameof(settings.SecureCode)} must be made of the digits 1 to 4.");
        return settings;
    }
}
