/*
 * Pulls sheets through the web service into the game's tables, and sends single values the other
 * way. A refresh starts in GetAllData, which queues one JobScheduler job per sheet; each answer
 * comes to OnAnswered, where Take loads the rows and the last one leads to ApplyAll. The refresh
 * counts its unanswered sheets in numNeededItems, and the callback runs when that reaches zero.
 * Writes go through ContinuationManager instead and leave the count alone, so IsDone says nothing
 * about them.
 */
using System.Globalization;
using System.Text.Json;
using Quorvale.Engine.Platform;

namespace Quorvale.Game.Data.Sheets;

/// <summary>A table, and the sheets whose rows go into it.</summary>
public sealed record SheetDataLoader(ISheetDataLoader? SheetLoader, params string[] SheetNames);

/// <summary>Refreshes the running game's tables from the designers' spreadsheet, and writes values back to it.</summary>
public sealed class GoogleDataConnector
{
    private readonly SheetService service = new(OnlineSettings.Current);
    /// <summary>
    /// The loaders chosen when the refresh began. ApplyAll works from these, so a change to Filter
    /// or Loaders while answers are coming in does not alter which tables are applied.
    /// </summary>
    private SheetDataLoader[] takingPart = [];
    /// <summary>
    /// Sheets that were asked for and whose answers have not been handled. Request raises it and
    /// OnAnswered lowers it.
    /// </summary>
    private int numNeededItems;
    private Action? doneCallback;

    public static GoogleDataConnector Instance => World.Get<GoogleDataConnector>();

    /// <summary>Unless set, every table, from the sheet that is named like its folder.</summary>
    public SheetDataLoader[] Loaders
    {
        // Built on the first read and then kept, so positions in Filter stay the same between
        // refreshes unless other loaders are set.
        get =>
            field ??= Array.ConvertAll(
                DataAssetManager.LoadAll(),
                table => new SheetDataLoader(table, Path.GetFileName(table.Folder))
            );
        set;
    }

    /// <summary>Positions in <see cref="Loaders"/>, such as "0,3", to refresh only those.</summary>
    public string Filter { get; set; } = "";

    public string CurrentStatus { get; private set; } = "";

    public bool IsDone => numNeededItems == 0;

    /// <summary>The callback runs once the last answer has been handled, whatever came of it.</summary>
    public void GetAllData(Action? callback)
    {
        doneCallback = callback;
        GetAllData();
    }

    /// <summary>
    /// Starts from nothing, even when a refresh is still under way. Cancelled jobs never reach
    /// OnAnswered to lower the count, so it has to be reset together with them, and half-loaded
    /// rows are discarded from every table, not just the filtered ones. With no address, nothing is
    /// requested and the callback runs before this returns.
    /// </summary>
    public void GetAllData()
    {
        foreach (var loader in Loaders)
            loader.SheetLoader?.DiscardUnflushedData();
        JobScheduler.CancelAll();
        numNeededItems = 0;

        var hasAddress = service.Address != "";
        CurrentStatus = hasAddress ? "Stablishing Connection... " : $"No spreadsheet in {OnlineSettings.FileName}.";
        takingPart = hasAddress ? FilteredLoaders() : [];
        Array.ForEach(takingPart, RequestSheets);
        FinishIfDone();
    }

    public void SaveDataOnTheCloud(string sheetName, string key, string value, Action<bool>? callback = null) =>
        AwaitWrite(service.Ask("SetData", sheetName, key, value), key, value, callback);

    /// <summary>
    /// The key travels as val1, and the two values as val2 and val3. The log line names only the
    /// first value.
    /// </summary>
    public void SaveDataExtraOnTheCloud(
        string sheetName,
        string key,
        string value1,
        string value2,
        Action<bool>? callback = null
    ) => AwaitWrite(service.Ask("SetDataExtra", sheetName, key, value1, value2), key, value1, callback);

    /// <summary>
    /// Pieces that are not numbers are skipped, and if no number is left every loader takes part.
    /// "0,3" gives the first and fourth loaders, "x,2" only the third, while "99" matches no
    /// position in a shorter list and so gives none.
    /// </summary>
    private SheetDataLoader[] FilteredLoaders()
    {
        HashSet<int> positions = [];
        foreach (var piece in Filter.Split(','))
        {
            if (int.TryParse(piece, CultureInfo.InvariantCulture, out var position))
                positions.Add(position);
        }
        return [.. Loaders.Where((_, position) => positions.Count == 0 || positions.Contains(position))];
    }

    private void RequestSheets(SheetDataLoader loader)
    {
        if (loader.SheetLoader is not { } table)
        {
            Log.Error($"Select the target sheet loader object for: {loader.SheetNames.FirstOrDefault()}");
            return;
        }

        // A loader with no sheet names still makes one pass with an empty name, so that Request
        // reports it rather than passing over it in silence.
        foreach (var sheet in loader.SheetNames.DefaultIfEmpty(""))
            Request(table, sheet);
    }

    private void Request(ISheetDataLoader table, string sheet)
    {
        if (sheet == "")
        {
            table.HadError();
            Log.Error("Enter the sheet name.");
            return;
        }

        // Filled in by Connect when the job's turn comes. The scheduler does not ask the condition
        // before it has run the job, so the null is not read in between.
        WebCall call = null!;
        // Counted when queued and not when sent. Otherwise IsDone could turn true while later
        // sheets were still waiting for a free place in the scheduler.
        numNeededItems++;
        JobScheduler.Add(Connect, () => call.IsDone, () => OnAnswered(table, sheet, call));

        void Connect()
        {
            Log.Info($"Connecting to webservice on {service.Address}");
            call = service.Ask("GetData", sheet);
        }
    }

    private void OnAnswered(ISheetDataLoader table, string sheet, WebCall call)
    {
        // Lowered before the rows are taken, so that the last answer already finds IsDone true and
        // can go on to ApplyAll.
        numNeededItems--;
        try
        {
            if (Take(table, sheet, call) is { } failure)
                Fail(table, failure);
            else if (IsDone)
                ApplyAll();
        }
        catch (Exception exception)
        {
            // Also reached when ApplyAll throws; the error is then put down to the table whose
            // answer came last. Catching it here lets FinishIfDone run after a failure too.
            Fail(table, $"Data error: {service.WithoutPassword(exception.Message)}");
        }
        FinishIfDone();
    }

    /// <summary>Hands the sheet's rows to its table, or says why not.</summary>
    private string? Take(ISheetDataLoader table, string sheet, WebCall call)
    {
        // Every failure found here is returned as text, and null means that the rows were loaded.
        // Exceptions other than JsonException go up to OnAnswered.
        if (call.Error is { } error)
            return $"{service.WithoutPassword(error)}: {sheet}";

        Log.Info(service.WithoutPassword(call.Text));
        CurrentStatus = "Parsing data...";
        if (call.Text == SheetService.WrongPassword)
            return "Connection error: Incorrect Password.";

        try
        {
            var rows = JsonRows.Parse(call.Text, sheet);
            Log.Info($"================================== loading: {sheet}");
            table.Load(rows);
            return null;
        }
        catch (JsonException)
        {
            return $"Data error: could not parse retrieved data as json for sheet: {sheet}";
        }
    }

    private void Fail(ISheetDataLoader table, string status)
    {
        CurrentStatus = status;
        Log.Error(status);
        table.HadError();
    }

    // Tables check their rows against each other, so all must have theirs before any is checked.
    private void ApplyAll()
    {
        CurrentStatus = "Data Retrieved!";
        // Leaves out loaders without a table, which RequestSheets has already reported.
        List<ISheetDataLoader> tables = [.. takingPart.Select(loader => loader.SheetLoader).OfType<ISheetDataLoader>()];
        tables.ForEach(table => table.FlushData());
        foreach (var table in tables)
        {
            table.PostProcess();
            table.SaveData();
        }
    }

    private void FinishIfDone()
    {
        if (IsDone)
            Callback.RunOnce(ref doneCallback);
    }

    private void AwaitWrite(WebCall call, string key, string value, Action<bool>? callback)
    {
        // With no time limit, Report runs either when the call is done or when CancelAllJobs goes
        // on from every job. That is why it looks at IsDone again: a call that is not done was
        // cancelled, and the callback gets false. Reports share one queue, so each waits for those
        // added before it.
        ContinuationManager.Add(() => call.IsDone, Report, float.PositiveInfinity);

        void Report()
        {
            var error = call.IsDone ? call.Error : "Cancelled";
            if (error is null)
                Log.Info($"SentData! key: {key}, value: {value}");
            else
                Log.Warning($"SentData error: {service.WithoutPassword(error)}");
            callback?.Invoke(error is null);
        }
    }
}
