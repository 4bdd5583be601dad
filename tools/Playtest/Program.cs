using System.CommandLine;
using Velmora.Playtest;
using Velmora.Playtest.Abuse;
using Velmora.Playtest.Bench;
using Velmora.Playtest.Gallery;
using Velmora.Playtest.Scripts;

Command[] verbs = [PlayVerb.Command(), GalleryVerb.Command(), MonkeyVerb.Command(), BenchVerb.Command()];
return Rig.Root("Plays the real Velmora Park on a stepped clock.", verbs).Parse(args).Invoke();
