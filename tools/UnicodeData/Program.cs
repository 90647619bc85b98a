using UnicodeData;

// Writes the tables of bidirectional classes and paired brackets, and the conformance subsets that the tests read, and
// the table of the parts of conjuncts, from a folder of the Unicode Character Database (Debian's unicode-data puts one
// in /usr/share/unicode).
if (args.Length != 1 || !File.Exists(Path.Combine(args[0], "extracted", "DerivedBidiClass.txt")))
{
    Console.Error.WriteLine("usage: dotnet run --project tools/UnicodeData -- UNICODE-DATA-FOLDER");
    return 1;
}

var database = args[0];
var root = Repository.Root();
var text = Path.Combine(root, "src", "Engine", "UI", "Text", "Bidi");
var clusters = Path.Combine(root, "src", "Engine", "UI", "Text", "Clusters");
var fixtures = Path.Combine(root, "tests", "Engine", "UI", "Text", "Bidi");
Directory.CreateDirectory(fixtures);
Directory.CreateDirectory(clusters);

var classes = ClassTable.Read(Path.Combine(database, "extracted", "DerivedBidiClass.txt"));
ClassTable.Write(classes, Path.Combine(text, "BidiClassTable.cs"));
BracketTable.Write(database, Path.Combine(text, "BidiBracketTable.cs"));
ConjunctTable.Write(database, Path.Combine(clusters, "ConjunctTable.cs"));
ConformanceSubset.WriteClassTests(Path.Combine(database, "BidiTest.txt"), Path.Combine(fixtures, "BidiTest.txt"));
ConformanceSubset.WriteCharacterTests(
    Path.Combine(database, "BidiCharacterTest.txt"), Path.Combine(fixtures, "BidiCharacterTest.txt"));
return 0;
