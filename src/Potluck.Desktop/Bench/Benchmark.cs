namespace Potluck.Desktop;
static class Benchmark { public static int Run(SpriteManifest manifest) => 0; }
