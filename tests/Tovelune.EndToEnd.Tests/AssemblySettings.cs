// The tests share one display and one mouse pointer, and windows on a display without a window manager overlap:
// two games at once would click and photograph each other.
[assembly: CollectionBehavior(DisableTestParallelization = true)]
