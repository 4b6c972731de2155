using Fennomir.ContentTool.Boards;
using Fennomir.ContentTool.Generation;

var rng = new Rng(1);
var style = new BuildStyle(1, 1, 0.6, 2, double.Parse(args[0]));
var (cols, rows, k) = (8, 8, int.Parse(args[1]));
long t1 = 0, t2 = 0, t3 = 0, t4 = 0;
for (var t = 0; t < 8; t++)
{
    var cells = cols * rows;
    var lens = new int[k];
    for (var i = 0; i < k; i++) lens[i] = 3;
    for (var rest = cells - 3 * k; rest > 0; rest--) lens[rng.Next(k)]++;
    var words = lens.Select(l => new string(Enumerable.Range(0, l).Select(_ => (char)('a' + rng.Next(20))).ToArray())).ToList();
    string board = null;
    for (var a = 0; a < 50 && board == null; a++) board = new ReverseBuilder(cols, rows, style, rng).Build(words);
    var an = new LevelAnalysis(new Board(board, cols, rows), words);
    var sw = System.Diagnostics.Stopwatch.StartNew();
    an.ListOrderClears(); t1 += sw.ElapsedMilliseconds; sw.Restart();
    var imp = an.CanReachImpasse(); t2 += sw.ElapsedMilliseconds; sw.Restart();
    var oc = an.ClearingOrders(7, 200, 5); t3 += sw.ElapsedMilliseconds; sw.Restart();
    var d = an.ChoiceDecides(); t4 += sw.ElapsedMilliseconds;
    Console.WriteLine($"{imp} {oc} {d}");
}
Console.WriteLine($"list {t1} impasse {t2} orders {t3} decides {t4}");
