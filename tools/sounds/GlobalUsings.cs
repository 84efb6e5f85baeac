global using Tavorin.Sounds;
global using static Tavorin.Sounds.Notes;
global using static Tavorin.Sounds.Percussion;
global using static Tavorin.Sounds.Strings;
global using static Tavorin.Sounds.Winds;
