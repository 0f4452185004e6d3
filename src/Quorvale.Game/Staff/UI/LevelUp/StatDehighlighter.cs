namespace Quorvale.Game.Staff.UI;

/// <summary>Keeps the pen on one line of the level-up form at a time.</summary>
public sealed class StatDehighlighter
{
    private readonly IReadOnlyList<EmployeeStats> rows;

    public StatDehighlighter(IReadOnlyList<EmployeeStats> rows)
    {
        this.rows = rows;
        foreach (var row in rows)
            row.SetHighlighter(this);
    }

    public void OnStatHighlighted(EmployeeStats newestSelected)
    {
        foreach (var row in rows.Where(row => row != newestSelected))
            row.Dehighlight();
    }
}
