using Quorvel.Playtest;

// sheet --out FILE [--cell N] PREFIX...
var rest = args.Skip(3).ToArray();
var hasCell = rest is ["--cell", ..];
return ContactSheet.Save(args[2], hasCell ? rest[2..] : rest, hasCell ? int.Parse(rest[1]) : 200);
