using System.Globalization;
using Velmora.Platform.Desktop.Services;

// Usage: Velmora.PrefsStress <folder> <first counter>. Sets k0..k9 to ever larger values until killed: key kj holds
// counter * 10 + j, as a long (k0-k3), an int (k4-k6) or text (k7-k9), so a reader can tell a written value from
// garbage or from another key's value. Prints "writing" once the first round is durable.
using var prefs = SecurePrefs.Open(args[0]);
var first = long.Parse(args[1], CultureInfo.InvariantCulture);
for (var counter = first; ; counter++)
{
    for (var j = 0; j < 10; j++)
    {
        var value = counter * 10 + j;
        var key = $"k{j}";
        if (j < 4) prefs.SetLong(key, value);
        else if (j < 7) prefs.SetInt(key, checked((int)value));
        else prefs.SetString(key, value.ToString(CultureInfo.InvariantCulture));
    }
    if (counter == first) Console.WriteLine("writing");
}
