// The victim of the store's kill test: sets keys as fast as it can and reports each set before it starts
// and after it returns, until the test kills it. Usage: Fennomir.StoreKiller FOLDER RUN
using System.Text;
using Fennomir.Engine.Storage;

Console.OutputEncoding = new UTF8Encoding(false);
var store = new FileKeyValueStore(args[0]);
int run = int.Parse(args[1]);
Console.WriteLine("ready");

// Stops by itself in case the test that should kill it has died.
var giveUpAt = Environment.TickCount64 + 30_000;
for (int i = 0; Environment.TickCount64 < giveUpAt; i++)
{
    // Five keys that change type now and then, and texts that need escaping.
    var key = $"k{i % 5}";
    if (i % 3 == 0)
    {
        var text = $"run {run} set {i}: \"q\" \\ \u00A0{new string('x', i % 40)}";
        Report("begin", "str", key, text);
        store.SetString(key, text);
        Report("confirmed", "str", key, text);
    }
    else
    {
        int number = run * 1_000_000 + i;
        Report("begin", "int", key, number.ToString());
        store.SetInt(key, number);
        Report("confirmed", "int", key, number.ToString());
    }
}

static void Report(string what, string type, string key, string value) => Console.WriteLine($"{what} {type} {key}={value}");
