using System.Numerics;
using System.Runtime.CompilerServices;

namespace Veldrun.Game.Data;

/// <summary>
/// A section of the player's data: its public fields are saved as one JSON text under its key. Their names are the save format,
/// and a field that an older save lacks keeps its initial value.
/// </summary>
public abstract class BaseUserData
{
    /// <summary>Set by everything that changes the section, and cleared by saving it.</summary>
    public bool isDataChanged { get; set; }

    public string Key => GetDataKey();

    /// <returns>Whether it was written.</returns>
    public virtual bool Save(bool forceSave = false)
    {
        if (!isDataChanged && !forceSave) return false;
        Runtime.Current.Store.SetString(Key, Json.Write(this));
        isDataChanged = false;
        return true;
    }

    /// <summary>Gives a new player's belongings.</summary>
    public virtual void InitData() { }

    /// <summary>Mends what was loaded.</summary>
    public virtual void ValidateData() { }

    public virtual void RefreshNewDay() { }

    public virtual void RefreshNewWeek() { }

    public virtual void RefreshNewMonth() { }

    protected abstract string GetDataKey();

    /// <summary>Sets a field and marks the section changed.</summary>
    protected void Change<T>(ref T member, T value) => (member, isDataChanged) = (value, true);

    /// <summary>Brings a loaded value back into its range, saying so in the log, and marks the section changed.</summary>
    protected void Mend<T>(ref T member, T value, [CallerArgumentExpression(nameof(member))] string name = "")
    {
        if (EqualityComparer<T>.Default.Equals(member, value)) return;
        Log.Warning($"The saved {name} of {Key} was {member}, out of its range, and is now {value}");
        Change(ref member, value);
    }

    /// <summary>Removes the counts below 1 that a damaged save holds, saying so in the log.</summary>
    protected void MendCounts(Dictionary<string, int> counts, [CallerArgumentExpression(nameof(counts))] string name = "") =>
        MendBelow(counts, 1, name);

    /// <summary>Removes the negative lifetime totals that a damaged save holds, saying so in the log.</summary>
    protected void MendTotals<T>(Dictionary<string, T> totals, [CallerArgumentExpression(nameof(totals))] string name = "")
        where T : INumber<T> => MendBelow(totals, T.Zero, name);

    private void MendBelow<T>(Dictionary<string, T> counts, T least, string name) where T : INumber<T>
    {
        foreach (var (id, count) in counts.Where(entry => entry.Value < least).ToList())
        {
            Log.Warning($"The saved {name} of {Key} held {count} of {id}, and now none");
            isDataChanged |= counts.Remove(id);
        }
    }

    /// <summary>Brings each date later than its latest allowed back to that, saying so in the log.</summary>
    protected void MendDates(Dictionary<string, DateTime> dates, Func<string, DateTime> latest,
        [CallerArgumentExpression(nameof(dates))] string name = "")
    {
        foreach (var (key, date) in dates.ToList())
        {
            var last = latest(key);
            if (date <= last) continue;
            Log.Warning($"The saved {name} of {Key} held {date:u} for {key}, in the future, and now {last:u}");
            (dates[key], isDataChanged) = (last, true);
        }
    }

    /// <summary>Adds an entry that the list does not have yet, and then marks the section changed.</summary>
    protected bool AddOnce<T>(List<T> list, T entry)
    {
        if (list.Contains(entry)) return false;
        list.Add(entry);
        return isDataChanged = true;
    }
}
