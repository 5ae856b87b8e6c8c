/*
 * Holds the tables of remote keys, the shipped configuration file and the reader of remote values
 * to one another. Reflection gathers the keys from the game's assembly, so a key added to a table
 * is checked with no change here. The names are checked first, then the file's names and values
 * against the defaults, and then the same file as the game reads it. A last test covers a key that
 * is read with differing defaults.
 */
using System.Reflection;
using System.Text.Json;
using Millrace.Desktop;

namespace Millrace.Tests;

public sealed class RemoteKeyTests
{
    private const string ShippedFile = "remote-config.json";

    /// <summary>Every key of every key table, with the table that declares it.</summary>
    private static readonly (string Table, RemoteKey Key)[] Keys =
    [
        .. from type in typeof(RemoteKey).Assembly.GetTypes()
        where type is { IsAbstract: true, IsSealed: true }
        from field in type.GetFields(BindingFlags.Public | BindingFlags.Static)
        where field.FieldType.IsAssignableTo(typeof(RemoteKey))
        select (type.Name, (RemoteKey)field.GetValue(null)!),
    ];

    [Fact]
    public void Each_key_is_declared_once_and_named_by_its_family()
    {
        // Without a lower bound, a search that found nothing would pass the two checks below,
        // which hold for an empty list.
        Assert.True(Keys.Length > 90, $"Only {Keys.Length} keys were found.");
        Assert.Empty(
            Keys.GroupBy(entry => entry.Key.Name).Where(names => names.Count() > 1).Select(names => names.Key)
        );
        // The version prefix runs from v0_ to v10_; a v11_ key fails until the pattern is widened.
        Assert.All(Keys, entry => Assert.Matches(@"^(v(\d|10)_|mt_|of_|IS_)", entry.Key.Name));
    }

    [Fact]
    public void The_shipped_remote_configuration_holds_every_key_at_its_default()
    {
        var shipped = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(
            File.ReadAllText(Path.Combine(AppContext.BaseDirectory, ShippedFile))
        )!;
        // A key with no fixed default is left out here, and the comparison of names then demands
        // that the file leave it out too.
        var fixedKeys = Keys.Where(entry => entry.Key.DefaultValue is not null).ToList();

        // Sorting both sides frees the file to list its keys in any order, while a missing, extra
        // or renamed key still fails.
        Assert.Equal(
            fixedKeys.Select(entry => entry.Key.Name).Order(StringComparer.Ordinal),
            shipped.Keys.Order(StringComparer.Ordinal)
        );
        // Compared as JSON text, since one side is a typed value and the other a parsed element.
        // The element keeps its number as written, so a float default of 2 must stand in the file
        // as 2, not 2.0.
        Assert.All(
            fixedKeys,
            entry =>
                Assert.Equal(
                    JsonSerializer.Serialize(entry.Key.DefaultValue),
                    JsonSerializer.Serialize(shipped[entry.Key.Name])
                )
        );

        // The game's own reader takes the file as it stands, and reads each key as its default.
        using var game = GameHost.Empty(
            new()
            {
                Files =
                {
                    [RemoteConfigFile.FileName] = File.ReadAllText(Path.Combine(AppContext.BaseDirectory, ShippedFile)),
                },
            }
        );
        Assert.All(fixedKeys, entry => Assert.Equal(entry.Key.DefaultValue, ValueOf(entry.Key)));
        Assert.Empty(game.Warnings);
        Assert.Empty(game.TakeErrors());
    }

    [Fact]
    public void A_key_read_with_a_second_default_is_an_error_once_and_keeps_its_first_value()
    {
        using var game = GameHost.Empty();

        var read = new[]
        {
            PublisherExtension.GetRemoteInt("v0_test", 5),
            PublisherExtension.GetRemoteInt("v0_test", 5),
            PublisherExtension.GetRemoteFloat("v0_test", 7),
            PublisherExtension.GetRemoteInt("v0_test", 7),
            PublisherExtension.GetRemoteInt("v0_test", 8),
        };

        // The float read gets its own default, 7. The later int reads ask for 7 and 8 but get the
        // 5 of the first int read.
        Assert.Equal([5, 5, 7, 5, 5], read.Select(value => (float)value));
        // Several reads disagree with the first, yet just one error is logged.
        var error = Assert.Single(game.TakeErrors());
        Assert.Contains("\"v0_test\"", error);
    }

    /// <summary>
    /// A new kind of key throws here until it gets a case, rather than going unchecked.
    /// </summary>
    private static object ValueOf(RemoteKey key) =>
        key switch
        {
            RemoteBool flag => flag.Value,
            RemoteInt number => number.Value,
            RemoteFloat number => number.Value,
            RemoteString text => text.Value,
            _ => throw new ArgumentException(key.Name),
        };
}
