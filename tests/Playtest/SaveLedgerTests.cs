/*
 * Checks the bookkeeping that compares two states of a save folder. Purchases.Make plays one game,
 * copies its folder before and after the purchases, and reads a SaveLedger from each copy.
 * FaultSince on the later ledger returns null when goods, payments and income agree, or else a
 * text that names the mismatch. The fault tests tamper with a fresh copy of the later folder and
 * look for the expected words in that text. All tests share the two copies, so nothing may write
 * to them.
 */
using System.Globalization;
using System.Text.Json.Nodes;

namespace Millrace.Tests;

/// <summary>
/// The kill trial is only as good as its books. One of every good is bought by pointer in the trial's world; the books
/// of the folder before and after must balance, and each fault made in the files after must show.
/// </summary>
public sealed class SaveLedgerTests
{
    /// <summary>
    /// The game is played once, on first use, and the tests share the result. The lambdas in Faults
    /// ask for it only when they run, so building the table starts no game. If Make throws, Lazy
    /// keeps the exception and throws it again at each later use.
    /// </summary>
    private static readonly Lazy<Purchases> Bought = new(Purchases.Make);

    /// <summary>
    /// Pairs a piece of the expected complaint with the edit that should cause it. The first sets
    /// the balance to what it was before plus the income, as if nothing had been spent.
    /// </summary>
    private static readonly Dictionary<string, (string Fault, Action<string> Tamper)> Faults = new()
    {
        ["a good without a payment"] = (
            "came, and only",
            folder => EditCore(folder, core => core["Score"] = Text(Bought.Value.Before.Balance + Bought.Value.Earned))
        ),
        ["a payment without a good"] = (
            "was paid, and the goods that came cost only",
            folder =>
                File.Copy(
                    Bought.Value.BeforeFile(SavePathHelper.UpgradePath2),
                    folder + SavePathHelper.UpgradePath2,
                    true
                )
        ),
        ["income paid twice"] = (
            "was earned, where the shop's 1 piles of coins and the river pay at most",
            folder =>
                EditCore(
                    folder,
                    core =>
                    {
                        // Balance and total earnings rise by the same amount, so the payments
                        // still match the goods and only the income is too high.
                        core["Score"] = Text(Money(core["Score"]) + Bought.Value.Earned);
                        core["TotalEarning"] = Text(Money(core["TotalEarning"]) + Bought.Value.Earned);
                    }
                )
        ),
        ["coins without their receipt"] = (
            "was earned, where the shop's 0 piles of coins",
            folder => EditPreferences(folder, preferences => preferences.Remove("coin_pile_bought_on"))
        ),
        ["a receipt without its coins"] = (
            "where 1 piles of coins from the shop pay",
            folder =>
                EditCore(
                    folder,
                    core =>
                    {
                        // The mirror image: the coins are taken out of both figures while the
                        // receipt in the preferences stays.
                        core["Score"] = Text(Money(core["Score"]) - Bought.Value.Earned);
                        core["TotalEarning"] = Text(Money(core["TotalEarning"]) - Bought.Value.Earned);
                    }
                )
        ),
        ["the level started a step behind the core record"] = (
            "The preferences started level",
            folder =>
                EditPreferences(
                    folder,
                    preferences => preferences[PublisherEvents.CurrentLevelKey] = Bought.Value.After.Level
                )
        ),
        ["the preferences of the step before"] = (
            "the shop's 0 piles of coins",
            folder =>
                File.Copy(
                    Bought.Value.BeforeFile(PreferenceStore.FileName),
                    folder + "/" + PreferenceStore.FileName,
                    true
                )
        ),
        ["lost migration flags"] = (
            "lost the migration flags of UpgradeSaveData",
            folder =>
                EditPreferences(
                    folder,
                    preferences => preferences.Remove(MigrateKeys.IsMigratedKey + "UpgradeSaveData")
                )
        ),
        ["an area that closed again"] = (
            "The area Level_1_Area4 closed again",
            folder =>
                EditJson(
                    folder + SavePathHelper.MergePath2,
                    merge => merge["OpenedMergeAreaNameList"]!.AsArray().RemoveAt(1)
                )
        ),
    };

    public static TheoryData<string> FaultNames => [.. Faults.Keys];

    [Fact]
    public void One_purchase_of_every_kind_balances()
    {
        var bought = Bought.Value;

        Assert.Null(bought.After.FaultSince(bought.Before, bought.Prices, bought.RiverIncome));
        // Kinds that the ledger fails to recognise would be missing here, even if the money
        // happened to balance.
        Assert.Equal(Enum.GetValues<GoodKind>(), bought.After.GoodsSince(bought.Before).Keys.Order());
        // With nothing earned, the faults that add or remove this income would change nothing and
        // test nothing.
        Assert.True(bought.Earned > 0, "The pile of coins paid nothing.");
    }

    [Theory]
    [MemberData(nameof(FaultNames))]
    public void The_books_see(string fault)
    {
        var (expected, tamper) = Faults[fault];
        // A copy for this case alone, so that the damage does not reach the other cases.
        var folder = Bought.Value.CopyOfAfter();
        SaveLedger books;
        try
        {
            tamper(folder);
            books = SaveLedger.Of(folder, Bought.Value.Prices);
        }
        finally
        {
            // The folder goes even when tampering or reading throws. The comparison comes
            // afterwards, so it has to work from the ledger alone.
            Directory.Delete(folder, recursive: true);
        }

        Assert.Contains(expected, books.FaultSince(Bought.Value.Before, Bought.Value.Prices, Bought.Value.RiverIncome));
    }

    /// <summary>
    /// The core file keeps money as text, written without regard to the device's language. A
    /// missing entry throws instead of counting as zero.
    /// </summary>
    private static decimal Money(JsonNode? text) => decimal.Parse((string)text!, CultureInfo.InvariantCulture);

    private static string Text(decimal money) => money.ToString(CultureInfo.InvariantCulture);

    private static void EditCore(string folder, Action<JsonObject> edit) =>
        EditJson(folder + SavePathHelper.CorePath2, edit);

    private static void EditPreferences(string folder, Action<JsonObject> edit) =>
        EditJson(Path.Join(folder, PreferenceStore.FileName), edit);

    /// <summary>
    /// Rewrites the file with the edited object. A file whose root is not a JSON object throws
    /// before anything is written.
    /// </summary>
    private static void EditJson(string path, Action<JsonObject> edit)
    {
        var json = JsonNode.Parse(File.ReadAllText(path))!.AsObject();
        edit(json);
        File.WriteAllText(path, json.ToJsonString());
    }

    /// <summary>Copies of the folder before and after a purchase of every kind, and the prices of the game after.</summary>
    private sealed record Purchases(
        string BeforeFolder,
        string AfterFolder,
        SaveLedger Before,
        SaveLedger After,
        PriceBook Prices,
        decimal RiverIncome
    )
    {
        /// <summary>
        /// Taken from the total earnings and not from the balance, which the purchases lower.
        /// </summary>
        public decimal Earned => After.Earned - Before.Earned;

        public static Purchases Make()
        {
            using var game = GameHost.Start(
                new()
                {
                    Saves = KillTrial.World,
                    Remote = KillTrial.Remote,
                    IsDebugBuild = false,
                }
            );
            game.Play(1);
            // Written out before copying, so that the files match the state of the running game.
            game.Commit();
            // The time is noted together with the copy, because the river's allowance depends on
            // how long the game ran between the two copies.
            var (beforeFolder, start) = (Copy(game.Folder), Time.Now);
            var before = SaveLedger.Of(beforeFolder, new(game));

            var script = new PurchaseScript(game);
            // The script must cover each kind of good but the first; that one is left to BuyProp
            // below. A kind newly added to the enum fails here until the script knows it.
            Assert.Equal(
                Enum.GetValues<GoodKind>().Skip(1),
                script.Purchases.Select(purchase => purchase.Kind).Order()
            );
            game.BuyProp();
            game.Commit();

            // Built after the purchases; the fault tests use these same prices to read and to
            // compare their copies.
            var prices = new PriceBook(game);
            var afterFolder = Copy(game.Folder);
            // The copies outlive any single test, so they are deleted when the process ends.
            AppDomain.CurrentDomain.ProcessExit += (_, _) =>
            {
                Directory.Delete(beforeFolder, recursive: true);
                Directory.Delete(afterFolder, recursive: true);
            };
            var after = SaveLedger.Of(afterFolder, prices);
            // The most that the river may have paid in this span, which FaultSince accepts as
            // income without a receipt.
            var river = SaveLedger.RiverAllowance(before, after, Time.Now - start);
            return new(beforeFolder, afterFolder, before, after, prices, river);
        }

        /// <summary>
        /// Takes names with or without a leading slash: the save paths are appended to a folder
        /// directly, while the preference file needs a separator.
        /// </summary>
        public string BeforeFile(string name) => Path.Join(BeforeFolder, name.TrimStart('/'));

        /// <summary>
        /// The caller owns the new folder and has to delete it.
        /// </summary>
        public string CopyOfAfter() => Copy(AfterFolder);

        private static string Copy(string folder)
        {
            var copy = Directory.CreateTempSubdirectory("millrace-books-").FullName;
            // Copies the files at the top of the folder; subfolders are left out.
            foreach (var file in Directory.GetFiles(folder))
                File.Copy(file, Path.Join(copy, Path.GetFileName(file)));
            return copy;
        }
    }
}
