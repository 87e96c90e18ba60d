# Reads the test runner's result files in a folder, for ./test.

# How many tests had an outcome: Passed, Failed, or NotExecuted for a skipped one.
count_results() {
  cat "$1"/*.trx 2>/dev/null | grep -c "<UnitTestResult .*outcome=\"$2\""
}

# Prints each skipped test with the reason it gave, which the runner writes only to the result files.
print_skips() {
  cat "$1"/*.trx 2>/dev/null | awk '
    function text(xml) {
      gsub(/&lt;/, "<", xml); gsub(/&gt;/, ">", xml); gsub(/&quot;/, "\"", xml); gsub(/&apos;/, "\047", xml)
      gsub(/&amp;/, "\\&", xml)
      return xml
    }
    /<UnitTestResult / { name = ""; if ($0 ~ /outcome="NotExecuted"/) { name = $0; sub(/.*testName="/, "", name); sub(/".*/, "", name) } }
    name != "" && /<Message>/ { reason = $0; sub(/.*<Message>/, "", reason); sub(/<\/Message>.*/, "", reason); print "Skipped " text(name) ": " text(reason); name = "" }
    name != "" && /<\/UnitTestResult>/ { print "Skipped " text(name); name = "" }'
}
