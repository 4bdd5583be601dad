using System.CommandLine;
using Velmora.Playtest;
using Velmora.Playtest.Bench;
using Velmora.Playtest.Gallery;
using Velmora.Playtest.Scripts;

return Rig.Root("Plays the real Velmora Park on a stepped clock.", PlayVerb.Command(), GalleryVerb.Command(), BenchVerb.Command())
    .Parse(args).Invoke();
