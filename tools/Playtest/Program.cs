using System.CommandLine;
using Velmora.Playtest;
using Velmora.Playtest.Abuse;
using Velmora.Playtest.Bench;
using Velmora.Playtest.Gallery;
using Velmora.Playtest.Scripts;

Command[] verbs = [PlayVerb.Command(), GalleryVerb.Command(), IconVerb.Command(), MonkeyVerb.Command(), BenchVerb.Command()];
var request = Rig.Root("Plays the real Velmora Park on a stepped clock.", verbs).Parse(args);

// After a mistake the help goes with the complaint, because standard output holds only answers.
return request.Invoke(new() { Output = request.Errors.Count > 0 ? Console.Error : Console.Out });
